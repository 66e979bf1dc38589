/*
 * Gathers an attempt's figures as Benchmark adds its frames one at a time, keeping timings,
 * running maxima and a sum of allocated bytes.
 */
using Engine.Desktop;

namespace Playtest;

/// <summary>What the frames of one attempt took, from the press that starts it through the end sequence.</summary>
public sealed class LevelFigures(int level)
{
    /// <summary>
    /// Read at construction, so create the object when the attempt begins.
    /// </summary>
    private readonly int m_EarlierFullCollections = GC.CollectionCount(GC.MaxGeneration);
    private long m_Bytes;

    public int Level => level;
    public Timings Frames { get; } = new();
    public Timings Updates { get; } = new();
    public int LargestSquad { get; private set; }
    public int MostDrawCalls { get; private set; }
    public int MostTriangles { get; private set; }
    public int FullCollections { get; private set; }
    /// <summary>
    /// NaN until a frame has been added.
    /// </summary>
    public double BytesPerFrame => (double)m_Bytes / Frames.Count;

    public void Add(FrameStats frame, long allocatedBytes, int squad)
    {
        Frames.Add(frame.TotalTime);
        Updates.Add(frame.UpdateTime);
        m_Bytes += allocatedBytes;
        LargestSquad = int.Max(LargestSquad, squad);
        MostDrawCalls = int.Max(MostDrawCalls, frame.DrawCalls);
        MostTriangles = int.Max(MostTriangles, frame.Triangles);
        // Both counts run from the process's start, so the difference replaces the old value: 4
        // before and 6 now gives 2.
        FullCollections = GC.CollectionCount(GC.MaxGeneration) - m_EarlierFullCollections;
    }
}
