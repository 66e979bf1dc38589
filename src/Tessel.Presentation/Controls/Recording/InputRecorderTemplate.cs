/*
 * Builds the recorder's screen in code: an overlay that holds the main panel and, after it, a
 * backdrop with the dialog for naming a new recording. InputRecorderCanvas.ShowCanvas uses it when
 * it finds no template under TEMPLATE_NAME. The parts are handed out as local variables while the
 * tree is put together, and the last step gives them to a new InputRecorderCanvas. The fields
 * there are required, so a part left out of the initializer does not compile.
 */
using Engine.UI;
using Tessel.Theme;

namespace Tessel.Controls;

/// <summary>The look of the <see cref="InputRecorderCanvas"/>, unless a game provides its own.</summary>
public static class InputRecorderTemplate
{
    private const int SORTING_ORDER = 700;

    /// <summary>
    /// Created once, with the class, and shared by its users. It takes Build as a delegate, so
    /// changes to the look belong there.
    /// </summary>
    public static Template Template { get; } = new(Build);

    /// <summary>
    /// The canvas component has to come last, since its initializer reads variables that the calls
    /// before it assign. The bar's fill must stay a direct child of the track: SetClock sizes it as
    /// a share of its parent's width, and it starts at width 0. The stop button can share a row
    /// with the other five because ShowButtons never shows both. The name dialog starts inactive;
    /// the record button opens it, and Go or Cancel closes it.
    /// </summary>
    private static Entity Build() => Ui.Overlay(InputRecorderCanvas.TEMPLATE_NAME, SORTING_ORDER)
        .With(
            Ui.Panel("RECORDER", 960, 700, UiColors.Red).Docked(Anchor.Bottom, 0, 60).With(
                Ui.Caption().Across(Anchor.Top, 64, -120, 50).Part(out Label name),
                Ui.Text("", TextStyle.Note).Sized(170, 56).Docked(Anchor.TopLeft, 40, -204).Part(out Label time),
                Ui.Shape(UiSprites.Pill, UiColors.Night).Sized(520, 40).Docked(Anchor.Top, 0, -212).With(
                    Entity.Element("Track").Stretched(8).With(
                        Ui.Shape(UiSprites.Pill, Color.White).Sized(0, 24).Docked(Anchor.Left).Part(out Image fill))),
                Ui.Text("", TextStyle.Note).Sized(170, 56).Docked(Anchor.TopRight, -40, -204).Part(out Label duration),
                Ui.Row(
                    24,
                    Ui.IconButton(Icons.ArrowLeft, ButtonStyle.Secondary).Named("Previous").Part(out Button previous),
                    Ui.IconButton(Icons.Play, ButtonStyle.Primary).Named("Play").Part(out Button play),
                    Ui.IconButton(Icons.ArrowRight, ButtonStyle.Secondary).Named("Next").Part(out Button next),
                    Ui.Button("REC", ButtonStyle.Danger).Named("Record").Sized(200, 152).Part(out Button record),
                    Ui.IconButton(Icons.Bin, ButtonStyle.Quiet).Named("Delete").Part(out Button delete),
                    Ui.Button("STOP", ButtonStyle.Danger).Named("Stop").Sized(400, 152).Part(out Button stop)).Docked(Anchor.Top, 0, -310),
                Ui.Checkbox().Named("Auto-hide").Docked(Anchor.BottomLeft, 60, 70).Part(out Toggle autoHide),
                Ui.Text("Auto-hide", TextStyle.Note with { Alignment = Anchor.Left }).Sized(260, 96).Docked(Anchor.BottomLeft, 176, 70),
                Ui.Text("", TextStyle.Note with { Alignment = Anchor.Right }).Sized(420, 96).Docked(Anchor.BottomRight, -60, 70)
                    .Part(out Label filter),
                Ui.CloseButton().With(new BackKeyButton()).Part(out Button close)),
            Ui.Backdrop().Inactive().As(out Entity picker).With(
                Ui.Panel("NEW RECORDING", 900, 560).With(
                    Ui.InputField("Name").Sized(740, 110).Docked(Anchor.Top, 0, -160).Part(out InputField input),
                    Ui.Button("Cancel", ButtonStyle.Quiet).Named("Cancel").Sized(350, 150).Docked(Anchor.BottomLeft, 80, 70)
                        .With(new BackKeyButton()).Part(out Button cancel),
                    Ui.Button("Go", ButtonStyle.Primary).Named("Go").Sized(350, 150).Docked(Anchor.BottomRight, -80, 70).Part(out Button go))))
        .With(new InputRecorderCanvas
        {
            m_CloseButton = close,
            m_StartRecordingButton = record,
            m_StartPlaybackButton = play,
            m_DeleteButton = delete,
            m_NextButton = next,
            m_PreviousButton = previous,
            m_StopButton = stop,
            m_SequenceNameText = name,
            m_CurrentTimeText = time,
            m_DurationText = duration,
            m_FilterText = filter,
            m_ClockFill = fill,
            m_AutoHideToggle = autoHide,
            m_RecordNamePicker = picker,
            m_RecordNameInput = input,
            m_RecordGoButton = go,
            m_RecordCancelButton = cancel,
        });
}
