using Jitter2.Dynamics;
using NativeBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>A body in the solver, with its shapes.</summary>
internal abstract class SolverProxy(Solver solver) : IDisposable
{
    public NativeBody Native { get; } = solver.Native.CreateRigidBody();

    protected Solver Solver { get; } = solver;
    protected List<PieceShape> Shapes { get; } = [];

    public void Dispose()
    {
        foreach (var shape in Shapes) Solver.Shapes.Remove(shape.ShapeId);
        Solver.Native.Remove(Native);
    }

    /// <summary>Replaces a shape, or adds the next one. The solver notices a replaced one when the body's pose is set.</summary>
    protected void SetShape(int index, ColliderBase collider, in Convex piece)
    {
        if (index < Shapes.Count)
        {
            (Shapes[index].Collider, Shapes[index].Piece) = (collider, piece);
            return;
        }

        var shape = new PieceShape(collider, piece);
        Shapes.Add(shape);
        Solver.Shapes.Add(shape.ShapeId, shape);
        Native.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    protected void KeepShapes(int count)
    {
        while (Shapes.Count > count)
        {
            Native.RemoveShape(Shapes[^1], MassInertiaUpdateMode.Preserve);
            Solver.Shapes.Remove(Shapes[^1].ShapeId);
            Shapes.RemoveAt(Shapes.Count - 1);
        }
    }
}
