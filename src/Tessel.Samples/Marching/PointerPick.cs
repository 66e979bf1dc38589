namespace Tessel.Samples;

/// <summary>Finds the surface under a pixel, and draws the ray: green if it hits and red if it misses.</summary>
public static class PointerPick
{
    private const float REACH = 20;
    private const float LINE_SECONDS = 0.5f;

    /// <returns>The world point, or zero on a miss.</returns>
    public static Vector3 At(Vector2 pixel, out bool hasHit)
    {
        var ray = Camera.Main!.ScreenToRay(pixel);
        hasHit = Physics.Raycast(ray, out var hit, REACH);
        Debug.DrawLine(ray.Origin, hasHit ? hit.Point : ray.PointAt(REACH), hasHit ? Color.Green : Color.Red, LINE_SECONDS);
        return hit.Point;
    }
}
