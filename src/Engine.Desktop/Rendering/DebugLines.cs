/*
 * Keeps timed, coloured lines in a list and draws those still in it, as one mesh of line pairs for
 * each depth mode. Add stamps a line with the time at which it ends, and Draw does not look at
 * that time, so an expired line goes on showing until DropExpired is called.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The lines of <see cref="Graphics.DrawLine"/> whose time is not up.</summary>
internal sealed class DebugLines
{
    private readonly List<(Vertex Start, Vertex End, float Until, bool DepthTest)> m_Lines = [];
    private readonly Mesh m_Mesh = new();
    private readonly Material m_Material = Material.Unlit(Color.White);

    public void Add(Vector3 start, Vector3 end, Color color, float duration, bool depthTest) =>
        m_Lines.Add((new(start) { Color = color }, new(end) { Color = color }, Time.Now + duration, depthTest));

    /// <summary>
    /// A line with a duration of 0 ends at the moment it was added, so the next call drops it even
    /// if Time.Now has not moved.
    /// </summary>
    public void DropExpired() => m_Lines.RemoveAll(static line => line.Until <= Time.Now);

    public void Draw(Painter painter, in ViewUniforms view)
    {
        if (m_Lines.Count == 0) return;

        Draw(painter, view, depthTest: true);
        Draw(painter, view, depthTest: false);
    }

    private void Draw(Painter painter, in ViewUniforms view, bool depthTest)
    {
        using var vertices = Scratch<Vertex>.Rent();
        using var indices = Scratch<int>.Rent();
        foreach (var line in m_Lines)
        {
            if (line.DepthTest != depthTest) continue;

            // The indices are taken before the vertices are added, so they point at the coming
            // pair: with 4 vertices stored, they are 4 and 5.
            indices.Items.AddRange(vertices.Items.Count, vertices.Items.Count + 1);
            vertices.Items.AddRange(line.Start, line.End);
        }

        m_Mesh.Set(CollectionsMarshal.AsSpan(vertices.Items), CollectionsMarshal.AsSpan(indices.Items));
        painter.SetView(view, depthTest);
        if (painter.Use(m_Material) is not null) painter.Draw(m_Mesh, 0, [Instance.Plain], PrimitiveType.Lines);
    }
}
