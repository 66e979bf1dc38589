using Tessel.MobileToolkit.Native;

namespace Tessel.MobileToolkit.Tests;

public sealed class NativeTests : MobileTest
{
    private readonly List<string> m_Answers = [];

    [Fact]
    public void Each_dialog_answers_its_own_callbacks_and_never_those_of_an_earlier_one()
    {
        StartUp();
        var dialogs = YZMNative.Dialogs;

        dialogs.ShowDialog("Title", "Message", "A", "B", "C", index => m_Answers.Add($"index {index}"));
        Tap("DialogButton2");
        // Still open when the next dialog takes its place, so "replaced" must not turn up in the
        // answers.
        dialogs.ShowDialog("Title", "Message", "A", Answer("replaced"));
        dialogs.ShowDialog("Title", "Message", "A", Answer("first"), "B", Answer("second"));
        Tap("DialogButton1");
        dialogs.ShowRateDialog();
        // Button 0 was "first" in the dialog before. Nothing is added here, so the old callbacks
        // are gone.
        Tap("DialogButton0");

        Assert.Equal(["index 2", "second"], m_Answers);
        Assert.False(IsShown("Dialog") || IsShown("RateDialog"));
    }

    [Fact]
    public void The_loader_stays_until_hidden_and_a_playtest_asks_for_no_rating()
    {
        BuildSettings.IsPlaytestBuild = true;
        StartUp();

        YZMNative.Dialogs.ShowRateDialog();
        YZMNative.Dialogs.ShowLoaderDialog("Title", "Message");
        RunFor(5);
        // Two texts and no more: the rating dialog asked for above did not open.
        Assert.Equal(["Title", "Message"], ShownTexts());

        YZMNative.Dialogs.HideLoaderDialog();
        Assert.Empty(ShownTexts());
    }

    [Fact]
    public void Notifications_sharing_and_vibration_reach_the_phone()
    {
        StartUp();
        var notifications = YZMNative.LocalNotifications;
        notifications.CancelNotification(1);
        // The early cancel ends in this error and sends nothing to the phone.
        ExpectError("[LocalNotifications] Not initialized!");

        notifications.Initialize("news", "News", "All");
        // Ignored, as the single channel line below with the values of "news" shows.
        notifications.Initialize("other", "Other", "None");
        var due = Time.LocalNow.AddSeconds(90);
        Step(); // the clock moves on before the date is read
        notifications.ScheduleNotification(4, "Hi", "Play", "bell", due);
        YZMNative.SocialSharing.ShareImageWithCaption("Look", "Won", Texture2D.White);
        YZMNative.Vibrations.VibrateShort();

        var image = YZMNative.SocialSharing.GetShareImageLocation();
        Assert.Equal(
        [
            "Phone notification_channel id=news name=News description=All",
            "Phone notification id=4 title=Hi content=Play icon=bell large_icon=app_icon delay=90",
            $"Phone share subject=Look text=Won image={image}",
            "Phone vibration milliseconds=33",
        ], Recorded("Phone"));
        // A JPEG begins with these two bytes, so an encoded picture was written.
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(image)[..2]);
    }

    [Fact]
    public void Without_a_phone_a_dialog_answers_with_its_first_button_at_once()
    {
        YZMNative.Dialogs.ShowDialog("Title", "Message", "A", Answer("first"), "B", Answer("second"));

        Assert.Equal(["first"], m_Answers);
    }

    private Action Answer(string text) => () => m_Answers.Add(text);
}
