namespace Engine;

/// <summary>The tweens of the engine's components. The target of each is the component, not its transform.</summary>
public static class ComponentTweens
{
    extension(Component component)
    {
        public bool IsTweening => Tweens.IsTweening(component);

        /// <summary>Ends the component's own tweens, not those of its transform.</summary>
        public void KillTweens(bool complete = false) => Tweens.Kill(component, complete);
    }

    public static Tween<float> TweenFieldOfView(this Camera camera, float end, float duration) =>
        Tweens.To(camera, static c => c.FieldOfView, static (c, value) => c.FieldOfView = value, end, duration);

    public static Tween<Color> TweenColor(this SpriteRenderer sprite, Color end, float duration) =>
        Tweens.To(sprite, static s => s.Color, static (s, value) => s.Color = value, end, duration);

    /// <summary>Tweens a colour of the renderer's own copy of a material.</summary>
    public static Tween<Color> TweenMaterialColor(this Renderer renderer, Color end, float duration, string property = Material.COLOR, int slot = 0)
    {
        var material = renderer.OwnMaterial(slot);
        return Tweens.To(renderer, _ => material.GetColor(property), (_, value) => material.SetColor(property, value), end, duration);
    }
}
