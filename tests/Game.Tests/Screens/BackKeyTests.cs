/*
 * Opens each panel twice by the same path, leaves it once by its own button and once by Escape,
 * and compares what shows afterwards. Open launches the game anew and returns the snapshot that
 * Shown writes; Way looks its button up in the running scene, so it has to follow Open.
 */
using Engine.UI;
using Tessel.MobileToolkit.GDPR;

namespace Game.Tests.Screens;

public class BackKeyTests : ScreenTest
{
    /// <summary>The back key does what the back or close button of the top panel does, and that alone.</summary>
    [Theory]
    [InlineData("Settings")]
    [InlineData("Shop")]
    [InlineData("YourData")]
    [InlineData("PartnersOverYourData")]
    [InlineData("InGame")]
    public void The_back_key_does_what_the_top_panels_back_or_close_button_does(string panel)
    {
        var (before, clicked) = (Open(panel), "");
        ClickOn(Way(panel));
        RunFor(1.5);
        clicked = Shown();

        // Both runs must set out from the same place, or their ends could not be compared.
        Assert.Equal(before, Open(panel));
        Hit(Key.Escape);
        RunFor(1.5);

        // Without this a button and a key that both did nothing would pass.
        Assert.NotEqual(before, clicked);
        Assert.Equal(clicked, Shown());
    }

    /// <summary>The state, the screens and the popups over them.</summary>
    private static string Shown() => $"{CurrentState}: {ShownScreens} + " +
        string.Join(' ', Scene.FindAll<Popup>().Where(popup => popup.IsActiveAndEnabled && popup.Entity.Find<BaseCanvas>() is null).Select(popup => popup.Entity.Name));

    private string Open(string panel)
    {
        Launch();
        if (panel == "InGame") Play();
        else Tap<CanvasMenu>(panel == "Shop" ? "StoreButton" : "SettingsButton");

        // Holds for both privacy cases, because the partners panel is reached through the other
        // one.
        if (panel.EndsWith("YourData", StringComparison.Ordinal)) Tap<CanvasSettings>("PrivacyButton");
        if (panel.StartsWith("Partners", StringComparison.Ordinal))
        {
            RunFor(1.5);
            Tap(Scene.Find<GDPRPrivacy>()!.Entity.GetNamed<Button>("PartnersButton"));
        }

        RunFor(1.5);
        return Shown();
    }

    private static Button Way(string panel) => panel switch
    {
        "Settings" => ButtonOf<CanvasSettings>("CloseButton"),
        "Shop" => ButtonOf<CanvasShop>("CloseButton"),
        "YourData" => Scene.Find<GDPRPrivacy>()!.m_BackButton,
        "PartnersOverYourData" => Scene.Find<CNV_Partners>()!.Entity.GetNamed<Button>("ClosePartnersButton"),
        _ => ButtonOf<CanvasInGame>("HomeButton"),
    };
}
