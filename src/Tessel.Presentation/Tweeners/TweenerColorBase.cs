using Engine.UI;

namespace Tessel.Tweeners;

/// <summary>The kinds that change a colour: that of a graphic, else a sprite, else a canvas group's alpha, else a material's.</summary>
public abstract class TweenerColorBase(int materialId, string propertyId) : ITweener
{
    protected int MaterialId => materialId;
    protected string PropertyId => propertyId;

    /// <summary>None until a start colour has been given or a build has found one.</summary>
    protected Color? InitialColor { get; set; }

    /// <summary>The name of the kind of component whose colour would be changed.</summary>
    public static string? GetAffectedComponent(Transform transform) => FindAffected(transform.Entity) switch
    {
        Graphic => nameof(Graphic),
        SpriteRenderer => nameof(SpriteRenderer),
        CanvasGroup => nameof(CanvasGroup),
        Renderer => nameof(Renderer),
        _ => null,
    };

    public abstract Tween Build(Transform transform);

    public virtual void Reset(Transform transform)
    {
        if (InitialColor is not { } initial) return;

        switch (FindAffected(transform.Entity))
        {
            case Graphic graphic: graphic.Color = initial; break;
            case SpriteRenderer sprite: sprite.Color = initial; break;
            case CanvasGroup group: group.Alpha = initial.A; break;
            case Renderer renderer: renderer.OwnMaterial(materialId).SetColor(propertyId, initial); break;
            default: throw NoColor(transform);
        }
    }

    protected static Component? FindAffected(Entity entity) =>
        entity.Find<Graphic>() ?? entity.Find<SpriteRenderer>() ?? entity.Find<CanvasGroup>()
        ?? (Component?)entity.FindAll<Renderer>().Find(renderer => renderer.Materials.Length > 0);

    protected static InvalidOperationException NoColor(Transform transform) =>
        new($"[Tweener] Could not find a color property on object {transform.Entity.Name}");

    protected Color GetColor(Transform transform) => FindAffected(transform.Entity) switch
    {
        Graphic graphic => graphic.Color,
        SpriteRenderer sprite => sprite.Color,
        CanvasGroup group => Color.White.WithAlpha(group.Alpha),
        Renderer renderer => renderer.Materials[materialId].GetColor(propertyId),
        _ => throw NoColor(transform),
    };
}
