/*
 * Calls the toolkit's own cheats directly, without the menu, and checks their effect on the scene.
 * HideEntityCheat.ToggleUI acts on marked entities through one switch that is remembered, so it
 * also reaches entities made later. The audio and palette cheats work on a manager that the test
 * spawns, and the palette cheat is also called while there is none.
 */
using Engine.UI;
using Tessel.Audio;
using Tessel.Audio.Cheats;
using Tessel.Cheats;
using Tessel.ColorPalette;
using Tessel.ColorPalette.Cheats;

namespace Tessel.Frame.Tests.Cheats;

public class ToolkitCheatTests() : EngineTest(options => options with { IsDebugBuild = true })
{
    [Fact]
    public void Marked_visuals_vanish_and_come_back_as_they_were()
    {
        var (image, sprite) = (new Image { Color = Color.Red }, new SpriteRenderer { Color = Color.Blue });
        Component[] switched = [new Canvas(), new Shadow(), new MeshRenderer(), new LineRenderer()];
        var marker = new HideEntityCheat { m_HideGraphics = true, m_HideSpriteRenderer = true };
        marker.m_HideCanvas = marker.m_HideShadow = marker.m_HideMeshRenderer = marker.m_HideLineRenderer = true;
        var entity = Scene.Add(Entity.Element("Marked", [image, sprite, marker, .. switched]));
        Step(2);

        // Image and sprite are hidden by their alpha, the other components by being disabled, and
        // the entity itself stays active since m_HideEntity is not set.
        HideEntityCheat.ToggleUI(false);
        Assert.Equal((0, 0, true), (image.Color.A, sprite.Color.A, entity.Active));
        Assert.DoesNotContain(switched, component => component.Enabled);

        // The full colours must return, so the alpha from before the hiding has to be remembered.
        HideEntityCheat.ToggleUI(true);
        Assert.Equal((Color.Red, Color.Blue), (image.Color, sprite.Color));
        Assert.DoesNotContain(switched, component => !component.Enabled);
    }

    // The switch is turned off before the entity exists, so the marker has to look it up when it
    // starts. In a build that is not for debugging the marker leaves its entity active.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_entity_made_while_the_switch_is_off_is_hidden_until_it_is_on_but_only_in_a_debug_build(bool debug)
    {
        Relaunch(options => options with { IsDebugBuild = debug });
        HideEntityCheat.ToggleUI(false);
        var entity = Spawn(new HideEntityCheat { m_HideEntity = true, m_HideLineRenderer = true }).Entity;
        Step(2);
        Assert.Equal(!debug, entity.Active);

        HideEntityCheat.ToggleUI(true);
        Assert.True(entity.Active);
        // The marker asks to hide a line renderer, but the entity was given none, and no helper
        // component may be left on it.
        Assert.Null(entity.Find<CheatHider_LineRenderer>());
    }

    [Fact]
    public void The_ambience_cheat_silences_only_the_ambience()
    {
        var audio = Spawn(AudioManager.WithStandardMixer(new()));

        AudioCheats.ToggleAmbience(false);
        // Only the ambience mixer drops to SILENCE; the main mixer stays at 0 decibels, which is
        // also where the ambience returns to.
        Assert.Equal((AudioMixer.SILENCE, 0), (audio.m_AmbienceAudioMixer.Decibels, audio.m_MainAudioMixer.Decibels));

        AudioCheats.ToggleAmbience(true);
        Assert.Equal(0, audio.m_AmbienceAudioMixer.Decibels);
    }

    [Fact]
    public void The_palette_cheat_loads_a_palette_or_warns_that_it_cannot()
    {
        var palette = new ColorPaletteData();
        // This call has to come before the manager is spawned, as it checks that a missing manager
        // leads to exactly one warning and no exception.
        ColorPaletteCheats.ChangeColorPalette(palette);
        Assert.StartsWith("[Color Palette] Trying to use", Assert.Single(Warnings));

        ColorPaletteData? loaded = null;
        Spawn(new ColorPaletteManager { m_ColorPaletteData = [palette] });
        ColorPaletteManager.OnColorsChanged += data => loaded = data;
        ColorPaletteCheats.ChangeColorPalette(palette);
        Assert.Same(palette, loaded);
    }
}
