namespace quillfen.JAQ.Content;

/// <summary>Keeps the meshes that are made to measure, so that each length is built once. Their markings show from afar.</summary>
internal static class SizedMeshes
{
    private static readonly Dictionary<(string Name, float Length), Mesh> s_Meshes = [];

    public static Mesh Get(string name, float length, Func<float, MeshBuilder> shape) =>
        s_Meshes.TryGetValue((name, length), out var mesh) ? mesh : s_Meshes[(name, length)] = shape(length).Build(name, keepsDetail: true);
}
