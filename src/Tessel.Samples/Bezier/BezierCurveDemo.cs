namespace Tessel.Bezier.Demo;

/// <summary>Strings evenly spaced spheres on the path of its entity.</summary>
public sealed class BezierCurveDemo : Component
{
    public float m_Spacing = 0.1f;
    public float m_Resolution = 10;
    public Material m_Material = Material.Lit(Color.White);

    // Placed as children of the path's entity, beside whatever else it holds.
    private readonly List<Entity> m_Spheres = [];

    /// <summary>Replaces the spheres that it placed before. The entity's other children stay.</summary>
    public void PlaceSpheres()
    {
        foreach (var sphere in m_Spheres) sphere.Destroy();
        m_Spheres.Clear();

        foreach (var point in Entity.Get<BezierPath>().CalculateEvenlySpacedPoints(m_Spacing, m_Resolution))
        {
            var sphere = Entity.Add(new Entity("Sphere") { new MeshRenderer(Primitives.Sphere, m_Material) { CastsShadows = false } });
            sphere.Scaled(m_Spacing * 0.5f).Transform.Position = point;
            m_Spheres.Add(sphere);
        }
    }

    protected override void OnFirstFrame() => PlaceSpheres();
}
