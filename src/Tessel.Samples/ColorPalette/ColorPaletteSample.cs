/*
 * Builds an island scene whose sky, ground, house, trees and swatches hold colour ids, while a
 * ColorPaletteManager holds the colours behind those ids. The names of the Paint members are the
 * ids: Palettes stores each colour under such a name, and Link and Linked give the same name to
 * the linkers. Build joins the manager, the models and the tray, whose palette buttons call
 * LoadColorPalette with an index. The planting button and its key both lead to the spawner, which
 * instantiates the tree template.
 */
using Engine.UI;
using Tessel.ColorPalette;
using Tessel.Theme;
using Tessel.Tweeners;
using static Engine.Shapes;
using static Tessel.Samples.SampleUi;

namespace Tessel.Samples;

/// <summary>An island whose sky, models and swatches all take their colours from the loaded palette.</summary>
public static class ColorPaletteSample
{
    /// <summary>A colour for each <see cref="Paint"/>.</summary>
    private static readonly (string Name, uint[] Colors)[] s_Palettes =
    [
        ("Summer", [0x6CC6FF, 0x8BE04E, 0xB9784A, 0x2FB457, 0xFFF4DC, 0xFF5565]),
        ("Autumn", [0xFFD9A0, 0xE0BC4A, 0x8F5236, 0xF2652A, 0xFFEBC8, 0x3F8F9E]),
        ("Winter", [0x4A56A8, 0xF4FAFF, 0x7F88B8, 0x9FE3F0, 0xD9584E, 0xFFFFFF]),
        ("Candy", [0xFFC4E6, 0x9CF2D4, 0x9B5FC9, 0xFF74B8, 0xFFF3A6, 0x8F7BFF]),
    ];

    /// <summary>
    /// A member's value is its position in the Colors arrays of s_Palettes and its name is the
    /// colour id, so the order here must match those arrays. Earth is 2, which picks 0xB9784A from
    /// Summer.
    /// </summary>
    private enum Paint { Sky, Grass, Earth, Leaves, Walls, Roof }

    public static Sample Definition { get; } = new(
        "color-palette", "Colour palette", "Load a palette: all that is linked follows.\nNew trees grow under the arrow.", Build);

    private static IEnumerable<Entity> Build()
    {
        var manager = Palettes();
        // Each step of i narrows a cone by 0.2 and lifts it by 0.5, so the crown tapers: radius
        // 0.85 at height 1.1 for i = 0, then 0.65 at 1.6.
        var (trunk, crown) = (Cylinder(0.16f, 0.8f, 8).At(0, 0.4f, 0), Group(3, i => Cone(0.85f - 0.2f * i, 1, 9).Flat().At(0, 1.1f + 0.5f * i, 0)));
        var tree = new Template(() => new Entity("Tree") { SampleStage.PopIn(), Linked(trunk, Paint.Earth), Linked(crown, Paint.Leaves) });
        // m_SpawnRoot stays null, so a planted tree takes the spawner's position at that moment
        // and no parent. Under the orbiting arrow it would go on circling.
        var spawner = new DEMO_ColoredComponentSpawner { m_ObjectToSpawn = tree };

        var camera = SampleStage.Solid(distance: 26, pitch: 26, lift: 3.2f);
        // The plane at 60 lies well behind the island, whose centre is 26 from the camera, so the
        // fill serves as a backdrop.
        var sky = Entity.Element("Sky", new Canvas { Mode = CanvasMode.Camera, Camera = camera.Get<Camera>(), PlaneDistance = 60 })
            .With(Entity.Element("Fill", new Image { RaycastTarget = false }, Link(Paint.Sky)).Stretched());
        // The palette index i also picks the key, Digit1 to Digit4. Planting uses KeyedButton,
        // which only shows its key, because the spawner listens for that key itself; a Command
        // would plant twice for one press.
        var tray = Tray(
            Row(Enum.GetValues<Paint>().Select(Swatch)),
            Row(s_Palettes.Select((palette, i) => Command(palette.Name, ButtonStyle.Special, Key.Digit1 + i, () => manager.LoadColorPalette(i)))),
            KeyedButton("Plant a tree", ButtonStyle.Primary, spawner.m_SpawnKey, spawner.SpawnObject, ROW));

        return
        [
            new("Palettes") { manager },
            camera,
            sky,
            Island().With(tree.Build().At(-3, 0, 1.8f), tree.Build().At(2.6f, 0, 2.6f)),
            new("Orbit") { TweenerTemplates.Spin(9, Vector3.Up), Arrow().At(1.5f, 0, -3.4f).With(spawner) },
            Cloud().At(-3.9f, 3.1f, 6),
            Cloud().At(3.4f, 3.9f, 6).Scaled(-1.2f, 1.2f, 1.2f),
            SampleFrame.Page(tray),
        ];
    }

    private static ColorPaletteManager Palettes()
    {
        var manager = new ColorPaletteManager();
        // The buttons load palettes by their index in s_Palettes, so they must be added in that
        // same order.
        foreach (var (name, colors) in s_Palettes)
        {
            var palette = new ColorPaletteData { Name = name };
            foreach (var paint in Enum.GetValues<Paint>()) palette.m_SavedColors[$"{paint}"] = new($"{paint}", Color.Hex(colors[(int)paint]));
            manager.ColorPaletteData.Add(palette);
        }

        // Fills the dictionary from the current palette without a LoadColorPalette call. It has to
        // follow the loop, as it counts on CurrentLoadedPalette not being null.
        foreach (var (id, color) in manager.CurrentLoadedPalette!.m_SavedColors) manager.ColorsDictionary[id] = color;
        return manager;
    }

    /// <summary>Colours the graphic or the sprite of its entity.</summary>
    private static ColorPaletteLinker Link(Paint paint) => new() { m_ColorID = $"{paint}" };

    /// <summary>A model whose material is linked, by the first colour property of its shader.</summary>
    private static Entity Linked(MeshBuilder shape, Paint paint) => SampleStage.Model($"{paint}", shape).With(new ColorPaletteLinker
    {
        m_ColorPaletteBaseVariables = new() { m_ColorIDs = [$"{paint}"], m_ColorsIndexes = [0], m_ChangeMaterialsColor = [true] },
    });

    private static Entity Swatch(Paint paint) => Entity.Element("Swatch").Sized(140, 150).With(
        Ui.Shape(UiSprites.Card, Color.White).Sized(140, 100).Docked(Anchor.Top).With(Link(paint)),
        Ui.Text($"{paint}", TextStyle.Note with { Size = 30 }).Across(Anchor.Bottom, 46));

    /// <summary>
    /// The grass is 0.7 high and centred at -0.35, which puts its top at y = 0, the level on which
    /// the house, the trees and the arrow are placed.
    /// </summary>
    private static Entity Island() => new("Island")
    {
        Linked(Cylinder(5, 0.7f, 48, bevel: 0.2f).At(0, -0.35f, 0), Paint.Grass),
        Linked(Lathe(11, (0, -5.6f), (2.4f, -4.2f), (4.2f, -2.3f), (4.75f, -0.6f)).Flat(), Paint.Earth),
        new Entity("House")
        {
            Linked(Group(Extrude([new(-1.3f, 0), new(1.3f, 0), new(1.3f, 1.7f), new(0, 2.9f), new(-1.3f, 1.7f)], 2.6f, 0.06f),
                Box(0.5f, 1.2f, 0.5f, 0.06f).At(0.8f, 2.9f, 0.5f)), Paint.Walls),
            Linked(Box(2.3f, 0.3f, 3.1f, 0.1f).Rotated(0, 0, -43).At(0.78f, 2.3f, 0).Mirrored(), Paint.Roof),
            Linked(Box(0.8f, 1.25f, 0.2f, 0.08f).At(0, 0.62f, -1.3f), Paint.Earth),
            Linked(Group(Cylinder(0.3f, 0.2f, 16).Rotated(90, 0, 0).At(0, 1.9f, -1.28f),
                Box(2.7f, 0.65f, 0.6f, 0.05f).Repeated(2, new(0, 0, 1.1f)).At(0, 0.95f, 0)), Paint.Roof),
        }.Rotated(0, 28, 0),
    };

    /// <summary>
    /// The tilt repeats the camera's pitch of 26, so the flat picture almost faces the view.
    /// </summary>
    private static Entity Cloud() => SampleStage.Picture(UiSprites.Named("Cloud"), 3.2f).Rotated(26, 0, 0);

    private static Entity Arrow() => SampleStage.Model("Arrow", Group(
        Torus(0.6f, 0.07f, 24, 6).At(0, 0.05f, 0),
        Lathe(12, (0, 0.4f), (0.42f, 1), (0.16f, 1), (0.16f, 1.5f), (0, 1.5f))).Painted(UiColors.Night));
}
