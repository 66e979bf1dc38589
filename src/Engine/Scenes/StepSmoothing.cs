using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Makes motion that is made in physics steps look even at any display rate. It notes how far each transform moved in the
/// latest step and, for the time of drawing only, takes back the share of that move which the clock has not reached yet.
/// </summary>
internal static class StepSmoothing
{
    private static readonly List<Move> s_Moves = [];

    public static void BeforeMove(Transform transform)
    {
        if (!Time.InFixedStep || transform.SmoothingSlot >= 0 || transform.Entity is not { IsInScene: true }) return;

        transform.SmoothingSlot = s_Moves.Count;
        s_Moves.Add(new() { Transform = transform, Position = transform.LocalPosition, Rotation = transform.LocalRotation });
    }

    /// <summary>Drops a transform's move, which means nothing under a new parent.</summary>
    public static void Forget(Transform transform)
    {
        if (transform.SmoothingSlot < 0) return;

        s_Moves[transform.SmoothingSlot] = default;
        transform.SmoothingSlot = -1;
    }

    public static void Clear()
    {
        foreach (var move in s_Moves) move.Transform?.SmoothingSlot = -1;
        s_Moves.Clear();
    }

    public static void EndStep()
    {
        foreach (ref var move in CollectionsMarshal.AsSpan(s_Moves))
        {
            if (move.Transform is not { } transform) continue;

            move.ShiftBack = move.Position - transform.LocalPosition;
            move.TurnBack = Quaternion.Conjugate(transform.LocalRotation) * move.Rotation;
        }
    }

    public static void BeginDrawing(float shareOfStep)
    {
        var early = 1 - shareOfStep;
        foreach (ref var move in CollectionsMarshal.AsSpan(s_Moves))
        {
            if (move.Transform is not { } transform) continue;

            (move.Position, move.Rotation) = (transform.LocalPosition, transform.LocalRotation);
            transform.Show(move.Position + move.ShiftBack * early, move.Rotation * Quaternion.Slerp(Quaternion.Identity, move.TurnBack, early));
        }
    }

    public static void EndDrawing()
    {
        foreach (var move in s_Moves) move.Transform?.Show(move.Position, move.Rotation);
    }

    private struct Move
    {
        public Transform? Transform;

        // During the step, the pose before it; during drawing, the true pose to go back to.
        public Vector3 Position;
        public Quaternion Rotation;

        public Vector3 ShiftBack;
        public Quaternion TurnBack;
    }
}
