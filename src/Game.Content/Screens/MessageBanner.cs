using Engine.UI;
using Tessel.Theme;
using static quillfen.JAQ.Content.ScreenKit;

namespace quillfen.JAQ.Content;

/// <summary>The line that rises over the shop's cells and fades again.</summary>
internal static class MessageBanner
{
    public static Entity Build()
    {
        var (canvas, group) = (new Canvas { SortingOrder = (int)ScreenOrder.Message, Enabled = false }, new CanvasGroup());
        var banner = Ui.Card(UiColors.Red).Named("Banner").Sized(900, 170).With(Outlined(64).Stretched(40, 26, 40, 10).Part(out Label text));

        var rise = new AnimationCurve(new(0, -320, OutTangent: 1400), new(0.25f, -180), new(1.4f, -180), new(1.8f, -100));
        var opacity = new AnimationCurve(new(0, 0), new(0.15f, 1), new(1.4f, 1), new(1.8f, 0));
        var player = new ClipPlayer
        {
            Clip = new()
            {
                { rise, y => banner.RectTransform.AnchoredPosition = new(0, y) },
                { opacity, alpha => (group.Alpha, canvas.Enabled) = (alpha, alpha > 0) },
            },
        };
        return Entity.Element("Message", canvas, group, player, new CanvasBannerMessage { m_Text = text, m_Animation = player }).With(banner);
    }
}
