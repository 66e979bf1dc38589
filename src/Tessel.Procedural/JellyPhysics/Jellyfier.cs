namespace Tessel.JellyPhysics;

/// <summary>
/// Makes its entity's mesh wobble when it is pressed or hits something. It steps every vertex every frame, so it suits small meshes.
/// A scene must give the spring, the force and the damping positive values.
/// </summary>
public class Jellyfier : Component
{
    /// <summary>The spring constant: the speed with which the mesh returns to its shape.</summary>
    public float bounceSpeed = -1;

    /// <summary>The pressure of a touch, and of a contact at no speed.</summary>
    public float fallForce = -1;

    /// <summary>The rigidity of the jelly: the rate per second at which a wobble dies away.</summary>
    public float stiffness = -1;

    /// <summary>How far outside the surface a contact presses, from 0.01 to 0.99 units. The further, the wider and softer the dent.</summary>
    public float friction = 0.1f;

    private Mesh mesh = new();
    private JellyVertex[] jellyVertices = [];

    public float GetFallForce() => fallForce;

    public float GetStiffness() => stiffness;

    public float GetBounceSpeed() => bounceSpeed;

    public float GetFriction() => friction;

    public void SetFallForce(float value) => fallForce = value;

    public void SetStiffness(float value) => stiffness = value;

    public void SetBounceSpeed(float value) => bounceSpeed = value;

    public void SetFriction(float value) => friction = value;

    /// <summary>Pushes every vertex away from a world point for one frame, the nearest ones most.</summary>
    public void ApplyPressureToPoint(Vector3 point, float pressure)
    {
        foreach (var vertex in jellyVertices) vertex.ApplyPressureToVertex(Transform, point, pressure);
    }

    /// <summary>Takes the mesh as it is now for the shape at rest.</summary>
    public void GetVertices() =>
        jellyVertices = [.. mesh.Vertices.ToArray().Select((vertex, i) => new JellyVertex(i, vertex.Position, vertex.Position, Vector3.Zero))];

    public void UpdateVertices()
    {
        var currentMeshVertices = mesh.EditVertices();
        foreach (var vertex in jellyVertices)
        {
            vertex.UpdateVelocity(bounceSpeed);
            vertex.Settle(stiffness);
            vertex.SetCurrentVertexPosition(vertex.GetCurrentVertexPosition() + vertex.GetCurrentVelocity() * Time.Delta);
            currentMeshVertices[vertex.verticeIndex].Position = vertex.GetCurrentVertexPosition();
        }

        mesh.RecalculateNormals();
    }

    protected override void OnCreate()
    {
        var renderer = Entity.Get<MeshRenderer>();
        renderer.Mesh = mesh = renderer.Mesh?.Copy() ?? throw new InvalidOperationException($"{Entity.Path} has no mesh to make a jelly of.");
    }

    protected override void OnFirstFrame() => GetVertices();

    protected override void OnUpdate() => UpdateVertices();

    protected override void OnCollisionEnter(Collision collision)
    {
        var pressure = fallForce * (1 + (Entity.Find<RigidBody>()?.Velocity.LengthSquared() ?? 0));
        foreach (var contact in collision.Contacts) ApplyPressureToPoint(contact.Point - contact.Normal * friction, pressure);
    }

    protected override void OnDestroy() => mesh.Release();
}
