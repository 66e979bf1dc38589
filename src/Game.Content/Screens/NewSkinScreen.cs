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
                Rays(1060, UiColors.Gold.WithAlpha(0.7f)),
                stage.Picture(out _).Scaled(1.25f)),
            Ui.Ribbon("", UiColors.Orange).Localized("NewSkin/Title").Below(140).PoppingIn(out var title),
            Button("EquipButton", "NewSkin/Equip", ButtonStyle.Primary, Icons.Check).Sized(700, 190).Below(1190).PoppingIn(out var equipPop, 0.4f)
                .Part(out Button equip),
            Button("NoThanksButton", "NewSkin/NoThanks", ButtonStyle.Quiet).Sized(520, 140).Below(1390).OnBackKey().PoppingIn(out var declinePop, 0.6f)
                .Part(out Button decline));

        var screen = new CanvasUnlockSkin
        {
            m_TweenerTitle = title,
            m_TweenerRawImage = picture,
            m_TweenerButtonEquip = equipPop,
            m_TweenerButtonNoThanks = declinePop,
        };
        equip.Clicked += screen.Equip;
        decline.Clicked += screen.Close;

        stage.RunWith(Host(screen, "NewSkin", ScreenOrder.Popup, Ui.Backdrop(UiColors.Night).FadingIn(), SafeZone(page)));
        return screen;
    }
}
