using Engine.UI;
using Tessel.Theme;
using static quillfen.JAQ.Content.ScreenKit;

namespace quillfen.JAQ.Content;

/// <summary>The popup that presents a skin from a chest.</summary>
internal static class NewSkinScreen
{
    public static CanvasUnlockSkin Build(PreviewStage stage)
    {
        var page = Page(
            Entity.Element("Stage").Below(640).PoppingIn(out var picture, 0.15f).With(
                Rays(1060, Color.White.WithAlpha(0.5f)),
                PreviewStage.Picture(740, out var preview)),
            Ui.Ribbon("", UiColors.Orange).Localized("NewSkin/Title").Below(140).PoppingIn(out var title),
            Button("EquipButton", "NewSkin/Equip", ButtonStyle.Primary, Icons.Check).Sized(700, 190).Below(1190).PoppingIn(out var equipPop, 0.4f)
                .Part(out Button equip),
            Button("NoThanksButton", "NewSkin/NoThanks", ButtonStyle.Quiet).Sized(560, 140).Below(1390).OnBackKey()
                .PoppingIn(out var declinePop, 0.6f).Part(out Button decline));

        var screen = new CanvasUnlockSkin
        {
            m_TweenerTitle = title,
            m_TweenerRawImage = picture,
            m_TweenerButtonEquip = equipPop,
            m_TweenerButtonNoThanks = declinePop,
        };
        equip.Clicked += screen.Equip;
        decline.Clicked += screen.Close;

        Host(screen, "NewSkin", ScreenOrder.Popup, Ui.Backdrop(ButtonStyle.Special.Side).FadingIn(), ConfettiShower.Build(), SafeZone(page));
        stage.ShowOn(screen, preview);
        return screen;
    }
}
