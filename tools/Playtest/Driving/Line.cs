namespace Playtest;

/// <summary>A way over the road: an x for each stride from a z on.</summary>
internal sealed class Line(float startZ, float stride, float[] xs)
{
    public float XAt(float z)
    {
        var place = float.Clamp((z - startZ) / stride, 0, xs.Length - 1);
        var index = int.Min((int)place, xs.Length - 2);
        return float.Lerp(xs[index], xs[index + 1], place - index);
    }
}
