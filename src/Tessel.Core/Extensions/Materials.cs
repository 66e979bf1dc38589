public static class Materials
{
    /// <summary>The material that a renderer's own copy was made from, or null if that is gone. Any other material is its own original.</summary>
    public static Material? FindOriginalMaterial(this Material m, string removeName = Material.INSTANCE_SUFFIX) =>
        m.Name.Contains(removeName) ? Material.Find(m.Name[..^removeName.Length]) : m;
}
