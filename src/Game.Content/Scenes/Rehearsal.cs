using Engine.UI;

namespace quillfen.JAQ.Content;

/// <summary>Does in the scene's first frame, which still counts as loading, the work that would otherwise make play stutter later.</summary>
internal sealed class Rehearsal : Component
{
    protected override void OnLateUpdate()
    {
        foreach (var canvas in Scene.FindAll<Canvas>()) canvas.PaintAhead();
        Entity.Destroy();
    }
}
