namespace Tessel.Bezier.Demo;

/// <summary>Strings evenly spaced spheres on the path of its entity.</summary>
public sealed class BezierCurveDemo : Component
{
    public float m_Spacing = 0.1f;
    public float m_Resolution = 10;
    public Material m_Material = Material.Lit(Color.White);

    /// <summary>Replaces the spheres, which are the entity's children.</summary>
    public void PlaceSpheres()
    {
        Transform.ClearChildren();
        foreach (var point in Entity.Get<BezierPath>().CalculateEvenlySpacedPoints(m_Spacing, m_Resolution))
        {
            var sphere = Entity.Add(new Entity("Sphere") { new MeshRenderer(Primitives.Sphere, m_Material) { CastsShadows = false } });
            sphere.Scaled(m_Spacing * 0.5f).Transform.Position = point;
        }
    }

    protected override void OnFirstFrame() => PlaceSpheres();
}
