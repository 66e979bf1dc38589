using Tessel.Controls;

namespace Tessel.Graffiti.Demo;

/// <summary>A gesture receiver of a game's own: it holds the spray under the finger for as long as that is down.</summary>
public sealed class GraffitiControls(Entity spray) : Controllable
{
    public void MoveSprayToPosition(Vector2 position) =>
        spray.Transform.Position = Camera.Main!.ScreenToWorld(position.WithZ()).SetZ(spray.Transform.Position.Z);

    protected override void OnInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        spray.Active = true;
        MoveSprayToPosition(position);
    }

    protected override void OnInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) => MoveSprayToPosition(position);

    protected override void OnInputReleased(int inputId, Vector2 position, float timeStamp) => spray.Active = false;
}
