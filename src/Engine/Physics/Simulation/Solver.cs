using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>Moves the dynamic bodies, with Jitter2 on the main thread.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private const int REHEARSED_STEPS = 3;

    static Solver() => Rehearse();

    public Solver(bool isFlat)
    {
        IsFlat = isFlat;
        Native = new() { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = this, NarrowPhaseFilter = null };
    }

    public bool IsFlat { get; }
    public World Native { get; }

    /// <summary>The shapes in the solver, by the ids with which it names them in contacts.</summary>
    public Dictionary<ulong, PieceShape> Shapes { get; } = [];

    public static void Release(ColliderBase collider)
    {
        collider.Proxy?.Dispose();
        collider.Proxy = null;
    }

    public static void Release(BodyBase body)
    {
        body.Proxy?.Dispose();
        body.Proxy = null;
    }

    /// <summary>Runs a step if any body is dynamic, and says whether it did.</summary>
    public bool Step(PhysicsWorld world)
    {
        if (!AdmitBodies(world.Bodies)) return false;

        var reach = 0;
        foreach (var collider in world.Colliders)
        {
            if (!collider.IsTrigger && collider.Body?.Proxy is not null) reach |= collider.TouchedLayers;
        }

        foreach (var collider in world.Colliders) Admit(collider, reach);

        var gravityChanged = (Vector3)Native.Gravity != world.Rules.Gravity;
        Native.Gravity = world.Rules.Gravity;
        foreach (var body in world.Bodies) body.Proxy?.BeforeStep(wake: gravityChanged);
        Native.Step(Time.FIXED_DELTA, multiThread: false);
        foreach (var body in world.Bodies) body.Proxy?.AfterStep();
        return true;
    }

    public void ReportCollisions(List<BodyBase> bodies, ContactBook book)
    {
        foreach (var body in bodies)
        {
            if (body.Proxy is null) continue;

            foreach (var arbiter in body.Proxy.Native.Contacts) Report(arbiter, book);
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((PieceShape)proxyA, (PieceShape)proxyB);
        return (a.IsDynamic || b.IsDynamic) && a.Collider.MayTouch(b.Collider);
    }

    public void Dispose() => Native.Dispose();

    // The solver's code takes several frames to compile. That is better spent while a scene loads than at the first explosion.
    private static void Rehearse()
    {
        using var world = new World { SolveMode = SolveMode.Deterministic };
        foreach (var motion in (ReadOnlySpan<MotionType>)[MotionType.Static, MotionType.Dynamic])
        {
            var body = world.CreateRigidBody();
            body.AddShape(new BoxShape(1));
            (body.MotionType, body.Position, body.EnableCcd) = (motion, motion == MotionType.Static ? Vector3.Zero : new(0.9f), true);
        }

        for (var i = 0; i < REHEARSED_STEPS; i++) world.Step(Time.FIXED_DELTA, multiThread: false);
    }

    private bool AdmitBodies(List<BodyBase> bodies)
    {
        var any = false;
        foreach (var body in bodies)
        {
            if (body.IsKinematic) Release(body);
            else (body.Proxy ??= new(this, body)).Solids.Clear();
            any |= !body.IsKinematic;
        }

        return any;
    }

    /// <param name="reach">The layers that the dynamic bodies touch.</param>
    private void Admit(ColliderBase collider, int reach)
    {
        if (!collider.IsTrigger && collider.Body?.Proxy is null)
        {
            // A solid that no dynamic body can meet would only cost the solver time, moving it and pairing it up with others.
            if (Layers.Includes(reach, collider.Layer)) (collider.Proxy ??= new(this, collider)).BeforeStep();
            else Release(collider);
            return;
        }

        Release(collider);
        if (!collider.IsTrigger) collider.Body!.Proxy!.Solids.Add(collider);
    }

    private void Report(Arbiter arbiter, ContactBook book)
    {
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = (Shapes[data.Key.Key1], Shapes[data.Key.Key2]);
        if (first.RigidBody != arbiter.Body1) (first, second) = (second, first);

        // The low four bits mark the points that hold now, the high four those that took part in the step.
        var used = data.UsageMask | data.UsageMask >> 4;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        Manifold manifold = default;
        for (var i = 0; i < points.Length; i++)
        {
            if ((used & 1 << i) != 0) manifold.Add(new(arbiter.Body1.Position + points[i].RelativePosition1, -points[i].Normal));
        }

        if (!manifold.Points.IsEmpty) book.Add(new(first.Collider, second.Collider, IsTrigger: false, manifold));
    }
}
