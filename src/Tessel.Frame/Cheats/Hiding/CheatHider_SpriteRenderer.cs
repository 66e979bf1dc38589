namespace Tessel.Cheats;

/// <summary>Hides by making the sprite transparent. Showing brings back the colour that it had at first.</summary>
public sealed class CheatHider_SpriteRenderer : CheatHider
{
    private Color? m_Color;

    public override void Toggle(bool enable)
    {
        var sprite = Entity.Get<SpriteRenderer>();
        m_Color ??= sprite.Color;
        sprite.Color = enable ? m_Color.Value : Invisible;
    }
}
