/*
 * Builds modal panels and keeps at most one question and one loader open, each in its own field.
 * Ask and AskForRating both end in Open, which closes the previous question without an answer
 * before it shows the new one. Pressing a button closes the question and passes the button's index
 * to the answer callback. The loader has no buttons and stays until HideLoader or the next
 * ShowLoader.
 */
using Engine.UI;
using Tessel.MobileToolkit.Common;
using Tessel.Theme;
using static Tessel.MobileToolkit.Common.SystemLanguage;

namespace Tessel.StandIns;

/// <summary>The stand-in phone's dialogs. A new question replaces the open one, since the toolkit remembers only the latest.</summary>
/// <param name="answer">Gets the index of the pressed button.</param>
internal sealed class PhoneDialogs(StandInHost host, Action<int> answer)
{
    private const float WIDTH = 900;
    private const float TEXT_WIDTH = 760;

    private Entity? m_Question;
    private Entity? m_Loader;

    public void Ask(string title, string message, params string[] buttons) => Open("Dialog", title, [Message(message)], buttons);

    public void AskForRating()
    {
        var stars = Entity.Element("Stars", new HorizontalLayout { Spacing = 12 }).Sized(TEXT_WIDTH, 140)
            .With(Enumerable.Range(0, 5).Select(_ => Ui.Icon(Icons.Star, 128)));
        var game = Application.ProductName;
        var message = Message(Choose(
            $"Enjoying {game}? On a phone, you could now rate it in the store.",
            $"{game} vous plaît\u00a0? Sur un téléphone, vous pourriez maintenant le noter dans la boutique.",
            $"Ti piace {game}? Su un telefono, ora potresti valutarlo nello store.",
            $"¿Te gusta {game}? En un teléfono, ahora podrías valorarlo en la tienda.",
            $"Gefällt dir {game}? Auf einem Handy könntest du es jetzt im Store bewerten.",
            $"喜欢{game}吗? 在手机上，你现在可以去应用商店为它评分。"));
        string[] buttons =
        [
            Choose("I like it!", "J’aime\u00a0!", "Mi piace!", "¡Me gusta!", "Gefällt mir!", "我喜欢!"),
            Choose("Not now", "Plus tard", "Non ora", "Ahora no", "Nicht jetzt", "以后再说"),
        ];
        Open("RateDialog", Choose("Rate the game", "Notez le jeu", "Valuta il gioco", "Valora el juego", "Bewerte das Spiel", "给游戏评分"), [stars, message], buttons);
    }

    public void ShowLoader(string title, string message)
    {
        HideLoader();
        var spinner = Ui.Shape(Icons.Retry, UiColors.Blue).Sized(150, 150);
        // Its order is one less than that of a question, which keeps the two on separate levels
        // when both are open.
        m_Loader = host.Show(Modal("LoaderDialog", OverlayOrder.DIALOG - 1, title, [spinner, Message(message)]));
        spinner.Transform.TweenLocalRotate(new(0, 0, -360), 1, RotationMode.Beyond360).Ease(Ease.Linear).Loops(Tween.ENDLESS).Unscaled();
    }

    public void HideLoader() => Close(ref m_Loader);

    /// <summary>
    /// Takes the field by reference so that it is cleared together with the dialog. A null field is
    /// left as it is.
    /// </summary>
    private static void Close(ref Entity? dialog)
    {
        dialog?.Inactive().Destroy();
        dialog = null;
    }

    private static Entity Message(string text)
    {
        var message = Ui.Body(text).Sized(TEXT_WIDTH, 0).With(new SizeFitter { FitsHeight = true });
        // The text can come from the caller, so tags in it are shown as written instead of being
        // applied.
        message.Get<Label>().ReadsTags = false;
        return message;
    }

    private static Entity Modal(string name, int order, string title, Entity[] content)
    {
        var panel = Ui.Panel(title, WIDTH, 0).Part(out Label heading);
        (heading.Wraps, heading.ReadsTags) = (true, false);
        // Keeps the children that the panel already has out of the vertical layout added next. The
        // content is added after this loop and is therefore laid out.
        foreach (var ribbon in panel.Transform.Children) ribbon.Entity.Add(new LayoutElement { Ignored = true });
        panel.With(new VerticalLayout { Spacing = 36, Padding = new(0, 70, 0, 140) }, new SizeFitter { FitsHeight = true }).With(content);
        return Ui.Overlay(name, order).With(new ModalInput()).With(Ui.Backdrop(), panel);
    }

    private void Open(string name, string title, Entity[] content, string[] buttons)
    {
        Close(ref m_Question);
        // Select hands each text to Button with its position, so the first one gets index 0 and
        // the primary style.
        m_Question = host.Show(Modal(name, OverlayOrder.DIALOG, title, [.. content, .. buttons.Select(Button)]));
    }

    private Entity Button(string text, int index)
    {
        var button = Ui.Button(text, index == 0 ? ButtonStyle.Primary : ButtonStyle.Secondary, () =>
        {
            // Closed before the answer is given, because the answer may open a new question, which
            // a later close would take down instead.
            Close(ref m_Question);
            answer(index);
        });
        button.FindInChildren<Label>()!.FontSize = 60;
        return button.Named($"DialogButton{index}").Sized(620, 150);
    }
}
