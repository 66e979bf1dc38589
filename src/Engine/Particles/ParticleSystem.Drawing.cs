/*
 * Hands the living particles to the draw queue without changing them. Submit takes the mesh path
 * when a Mesh is set; otherwise it needs a camera, because sprite quads are built to face its eye.
 * Mesh particles get a matrix each, while sprites are computed in world space, written to the
 * rented buffer's mesh and queued with an identity matrix. SizeOf and ColorOf apply the changes
 * over life for both paths.
 */
namespace Engine;

// Sprites become one mesh of quads; mesh particles are queued one by one, and share a call as instances.
public sealed partial class ParticleSystem
{
    private const int DOT_SIZE = 32;

    public override Bounds Bounds => ParticleCount == 0 ? new(Transform.Position, Vector3.Zero) : m_Extent.Transformed(SimulationToWorld);

    private static Sprite SoftDot => field ??= PaintSoftDot();
    private static Material PlainLit => field ??= Material.Lit(Color.White);

    private Matrix4x4 SimulationToWorld => Space == Space.World ? Matrix4x4.Identity : Transform.LocalToWorld;
    private float SpriteAspect => Sprite is null ? 1 : Sprite.Size.Y / Sprite.Size.X;

    internal override void Submit(DrawQueue queue, Camera? camera)
    {
        if (ParticleCount == 0) return;

        if (Mesh is not null) SubmitMeshes(queue, Mesh);
        else if (camera is not null) SubmitSprites(queue, camera.Transform, m_Buffer!.Mesh);
    }

    private static Sprite PaintSoftDot()
    {
        var texture = new Texture2D(DOT_SIZE, DOT_SIZE);
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            // Maps pixel centres into -1 to 1: index 0 gives 0.5 * 2 / 32 - 1 = -0.97 and index 31
            // gives 0.97, so the dot is centred.
            var fromCentre = (new Vector2(i % DOT_SIZE, i / DOT_SIZE) + new Vector2(0.5f)) * 2 / DOT_SIZE - Vector2.One;
            texture.Pixels[i] = Color.White.WithAlpha(Maths.SmoothStep(1, 0, Maths.InverseLerp(0.35f, 1, fromCentre.Length())));
        }

        texture.Apply();
        return new(texture);
    }

    /// <summary>
    /// Spawn keeps Life above zero and Advance drops a particle once Age reaches Life, so the
    /// division is defined and the share does not pass 1.
    /// </summary>
    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Age / particle.Life) ?? 1);

    private Color ColorOf(in Particle particle) => particle.Color * (ColorOverLife?.Evaluate(particle.Age / particle.Life) ?? Color.White);

    private void SubmitMeshes(DrawQueue queue, Mesh mesh)
    {
        var toWorld = SimulationToWorld;
        foreach (ref readonly var particle in Particles)
        {
            var pose = Matrix4x4.CreateScale(SizeOf(particle)) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle * Maths.DEG_TO_RAD);
            pose.Translation = particle.Position;
            pose *= toWorld;
            for (var slot = 0; slot < mesh.SubMeshes.Count; slot++)
            {
                queue.Add(mesh, slot, slot < Materials.Length ? Materials[slot] : PlainLit, pose, ColorOf(particle));
            }
        }
    }

    private void SubmitSprites(DrawQueue queue, Transform eye, Mesh quads)
    {
        var sprite = Sprite ?? SoftDot;
        // In world space Spawn has already multiplied the size by the emitter's scale, and
        // applying it here too would count it twice.
        var (toWorld, scale, aspect) = (SimulationToWorld, Space == Space.World ? 1 : EmitterScale, SpriteAspect);
        var (right, up) = (eye.Right, eye.Up);
        using var shape = new MeshScratch();
        foreach (ref readonly var particle in Particles)
        {
            var centre = Vector3.Transform(particle.Position, toWorld);
            var half = SizeOf(particle) * scale / 2;
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DEG_TO_RAD);
            var (across, along) = ((right * cos + up * sin) * half, (up * cos - right * sin) * half * aspect);

            // Half the way covered in Stretch seconds: at speed 10 and Stretch 0.1 it is 0.5 to
            // each side of the centre, so the sprite grows by 1.
            var streak = Vector3.TransformNormal(particle.Velocity, toWorld) * Stretch / 2;
            var sideways = Vector3.Cross(streak, centre - eye.Position).Normalized;
            // Zero without stretch or motion, or when the motion runs along the line of sight; the
            // sprite then keeps the axes taken from the view.
            if (sideways != Vector3.Zero)
            {
                across = sideways * half;
                along = Vector3.Cross(centre - eye.Position, sideways).Normalized * half * aspect + streak;
            }

            shape.AddQuad(centre, across, along, sprite.Uv, ColorOf(particle));
        }

        shape.CopyTo(quads);
        var material = SharedMaterials.Showing(GivenMaterial is null ? sprite.Texture : Sprite?.Texture, GivenMaterial);
        queue.Add(quads, 0, material, Matrix4x4.Identity, Color.White);
    }
}
