using Engine.UI;
using static Tessel.ColorPalette.ColorPaletteBase;

namespace Tessel.ColorPalette;

/// <summary>Keeps its entity's sprite, graphic or materials in the colours of the loaded palette.</summary>
public class ColorPaletteLinker : Component
{
    public const string MATERIAL_INSTANCE_NAME = " (ColorPalette)";

    public string? m_ColorID;
    public SpriteRenderer? m_SpriteRenderer;
    public Graphic? m_Graphic;
    public bool m_ChangeSpriteColor = true;
    public bool m_ChangeGraphicColor = true;

    /// <summary>Whether the materials of a sprite or a graphic are recoloured too. Those of other renderers always are.</summary>
    public bool m_UseMaterial;

    public Renderer? m_Renderer;
    public ColorPaletteBaseVariables m_ColorPaletteBaseVariables = new();

    public SpriteRenderer? SpriteRenderer => m_SpriteRenderer ??= Look<SpriteRenderer>();
    public Graphic? Graphic => m_Graphic ??= Look<Graphic>();
    public Renderer? Renderer => m_Renderer ??= Look<Renderer>();
    public bool UseMaterial { get => m_UseMaterial; set => m_UseMaterial = value; }

    /// <summary>Those that the entries name or, when they name none, the entity's own. They are recoloured for all that share them.</summary>
    public List<Material?> Materials => m_ColorPaletteBaseVariables.Materials is [_, ..] named ? named : GetRendererMaterials();

    public void ChangeColors(ColorPaletteData? data)
    {
        ChangeColorEditor();
        ChangeMaterialEditor();
    }

    public bool IsColorEditor() => SpriteRenderer is not null || Graphic is not null;

    public bool IsMaterialEditor() => (IsColorEditor() && m_UseMaterial) || Renderer is not (null or Engine.SpriteRenderer);

    public void ChangeColorEditor()
    {
        if (ColorPaletteManager.Instance is not null) SetColors(GetTargetPaletteColorWithID(m_ColorID));
    }

    public void ChangeMaterialEditor()
    {
        if (ColorPaletteManager.Instance is null || !IsMaterialEditor()) return;

        var entries = m_ColorPaletteBaseVariables;
        SetMaterialColors(Materials, entries.ChangeMaterialsColor, entries.ColorIDs, entries.ColorsIndexes);
    }

    public void SetColors(Color color)
    {
        if (m_ChangeSpriteColor) SpriteRenderer?.Color = color;
        if (m_ChangeGraphicColor) Graphic?.Color = color;
    }

    /// <summary>Reads the entity's materials afresh, into the entries.</summary>
    public List<Material?> GetRendererMaterials()
    {
        if (Renderer is not null) m_ColorPaletteBaseVariables.Materials = [.. Renderer.Materials];
        else if (Graphic is not null) m_ColorPaletteBaseVariables.Materials = [Graphic.Material];
        return m_ColorPaletteBaseVariables.Materials;
    }

    public void SetRendererMaterials(List<Material> materials) => SetRendererSlots(materials);

    /// <summary>Puts the originals back in place of palette copies, each in its own slot. A copy whose original is gone stays.</summary>
    public void ReplaceMaterialInstance()
    {
        var originals = GetRendererMaterials().ConvertAll(copy => copy?.FindOriginalMaterial(MATERIAL_INSTANCE_NAME) ?? copy);
        if (originals.Exists(static material => material is not null)) SetRendererSlots(originals);
    }

    // A slot may be empty: the materials after it must stay on their own sub-meshes.
    private void SetRendererSlots(IReadOnlyList<Material?> materials)
    {
        if (Renderer is not null) Renderer.Materials = [.. materials.Select(static material => material!)];
        else Graphic?.Material = materials.FirstOrDefault();
        m_ColorPaletteBaseVariables.Materials = [.. materials];
    }

    protected override void OnEnable()
    {
        ColorPaletteManager.OnColorsChanged += ChangeColors;
        ChangeColors(null);
    }

    protected override void OnDisable() => ColorPaletteManager.OnColorsChanged -= ChangeColors;

    private T? Look<T>() where T : Component => IsDestroyed ? null : Entity.Find<T>();
}
