namespace Engine;

/// <summary>Data that entities share: a mesh, a material, a text, a table of settings.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";
}
