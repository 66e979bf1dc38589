namespace Engine;

internal readonly record struct DrawItem(Renderer Source, Mesh Mesh, int SubMesh, Material Material, Matrix4x4 LocalToWorld, Color Tint);
