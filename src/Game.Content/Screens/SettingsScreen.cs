using Engine.UI;
using Tessel.MobileToolkit.GDPR;
using Tessel.Templates.Core;
using Tessel.Theme;
using Tessel.Widgets;
using static quillfen.JAQ.Content.ScreenKit;

namespace quillfen.JAQ.Content;

/// <summary>A panel over the menu with the two switches, the way to the consent settings and the version.</summary>
internal static class SettingsScreen
{
    private const float ROW_WIDTH = 760;
    private const float KNOB_TRAVEL = 40;

    public static CanvasSettings Build()
    {
        var backdrop = Ui.Backdrop().FadingIn(out var fade);
        var panel = Ui.Panel("", 900, 860).Localized("Settings/Title").PoppingIn(out var appear).With(
            SwitchRow("SoundSwitch", Icons.Sound, "Settings/Sounds").Below(220).Part(out SettingsSliderButton sound),
            SwitchRow("VibrationSwitch", Icons.Vibration, "Settings/Vibrations").Below(400).Part(out SettingsSliderButton vibration),
            Button("PrivacyButton", "Settings/Privacy", ButtonStyle.Secondary, Icons.Shield).Sized(ROW_WIDTH, 160).Below(610)
                .Part(out Button privacy),
            Ui.Text("", TextStyle.Note).Named("Version").Sized(400, 60).Below(760).With(new VersionText()),
            Ui.CloseButton().Named("CloseButton").OnBackKey().Part(out Button close));

        var screen = new CanvasSettings
        {
            m_ColorTween = fade,
            m_AppearTween = appear,
            m_SoundSlider = sound,
            m_VibrationSlider = vibration,
            m_CNV_CustomizePrivacyPolicy = ConsentPanels.Settings,
        };
        privacy.Clicked += screen.OnGDPRClick;
        close.Clicked += screen.TriggerHide;
        return Host(screen, "Settings", ScreenOrder.Popup, backdrop, SafeZone(panel));
    }

    /// <summary>The whole row is the switch's button.</summary>
    private static Entity SwitchRow(string name, Sprite icon, string textId)
    {
        var shadow = new Shadow { Offset = new(0, -5) };
        var row = Ui.Well().Named(name).Sized(ROW_WIDTH, 156).Part(out Image well).With(
            Ui.Icon(icon, 104).Anchored(Anchor.Left, 84),
            Ui.Text("", TextStyle.Caption with { Size = 56, Alignment = Anchor.Left }).Localized(textId).Stretched(160, 20, 240, 20),
            Ui.Shape(UiSprites.SwitchTrack, UiColors.Green).Docked(Anchor.Right, -28, 2).With(shadow).Part(out Image track).With(
                Ui.Icon(Icons.Check, 52).Anchored(Anchor.Center, -KNOB_TRAVEL).Part(out Image status),
                Ui.Shape(UiSprites.Knob, Color.White).Anchored(Anchor.Center, KNOB_TRAVEL).As(out var knob)));
        well.RaycastTarget = true;

        return row.With(new Button { DisabledTint = Color.White }, new SettingsSliderButton
        {
            m_StatusImage = status,
            m_CircleImage = knob.Transform,
            m_BackgroundImage = track,
            m_BackgroundShadow = shadow,
            m_OnSprite = Icons.Check,
            m_OffSprite = Icons.Close,
            m_OnColor = ButtonStyle.Primary.Face,
            m_OffColor = ButtonStyle.Quiet.Face,
            m_OnShadowColor = ButtonStyle.Primary.Side,
            m_OffShadowColor = ButtonStyle.Quiet.Side,
            m_FadeDuration = 0.15f,
        });
    }
}
