namespace quillfen.JAQ.Content;

/// <summary>Marks a component as enabled only while its screen shows. A hidden screen stays active, so it would otherwise run on unseen.</summary>
internal sealed class RunsWhileShown(Component target) : Component
{
    public Component Target => target;
}
