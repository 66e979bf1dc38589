using Engine.UI;

namespace quillfen.JAQ.Content;

/// <summary>Keeps one image as full as another.</summary>
internal sealed class FillFollower(Image leader, Image follower) : Component
{
    protected override void OnLateUpdate() => follower.FillAmount = leader.FillAmount;
}
