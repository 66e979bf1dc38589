namespace quillfen.JAQ.Content;

/// <summary>Floats at the top of what is left of a boss castle.</summary>
internal sealed class AboveCastle : Component
{
    private const float CLEARANCE = 2.5f;
    private const float LOWEST = 11;

    // Any higher, and the flying camera would see it behind the counters at the top of the screen.
    private const float HIGHEST = 17.5f;

    private const float SINKING_SPEED = 6;

    public required MeshRenderer[] m_Pieces;

    protected override void OnFirstFrame() => Sink(float.PositiveInfinity);

    protected override void OnUpdate() => Sink(SINKING_SPEED * Time.Delta);

    private void Sink(float most)
    {
        var height = LOWEST;
        foreach (var piece in m_Pieces)
        {
            if (piece.Enabled) height = MathF.Max(height, piece.Bounds.Max.Y + CLEARANCE);
        }

        Transform.Position = Vector3.MoveTowards(Transform.Position, Transform.Position with { Y = MathF.Min(height, HIGHEST) }, most);
    }
}
