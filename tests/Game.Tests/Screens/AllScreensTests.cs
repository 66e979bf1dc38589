/*
 * Launches the game and checks rules that its screens share: complete texts, which graphics take
 * pointers, room around buttons and labels, the order of the privacy popups, and what a left
 * screen may leave running. The layout tests walk through EveryScreenShown, which relaunches in a
 * given window and hands out one settled screen at a time, so each must be measured inside the
 * loop. AreaOf measures in the window and TextArea in a frame that the caller picks. Overlap
 * compares two rectangles, which must come from the same space.
 */
using System.Globalization;
using Engine.UI;
using Tessel.CSV;
using Tessel.Localization;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.GDPR;
using Tessel.StandIns;
using Tessel.Theme;
using Tessel.Tweeners;

namespace Game.Tests.Screens;

/// <summary>What holds for every screen.</summary>
public class AllScreensTests : ScreenTest
{
    /// <summary>The least room, in canvas units, between the lines on a button and the edge of its face: its outline, and as much again.</summary>
    private const float FACE_MARGIN = 14;

    /// <summary>The least room, in canvas units, between the lines on a button and a picture beside them.</summary>
    private const float NEIGHBOUR_MARGIN = 6;

    /// <summary>The least side of a button, in canvas units: 44 points on a phone 1080 pixels wide.</summary>
    private const float LEAST_TOUCH = 132;

    /// <summary>The least size of lettering, in canvas units.</summary>
    private const float LEAST_TEXT = 36;

    private static Entity Interface => InterfaceManager.Instance.Entity;

    /// <summary>
    /// The table is read raw: row 0 is the header with the languages, and the first cell of each
    /// later row is a text's ID.
    /// </summary>
    [Fact]
    public void The_table_holds_exactly_the_texts_of_the_screens_each_in_all_six_languages()
    {
        Launch();
        var lines = CSVParser.RawParseCSVFile(Resources.Get<TextAsset>("Localization"));
        // Inactive texts count too, since most screens are hidden right after the launch.
        var used = Interface.FindAllInChildren<LocalizedRichText>(includeInactive: true).Select(text => text.TextID);

        // The header must name the languages in the order of the enum, not merely contain them.
        Assert.Equal(Enum.GetNames<LocalizationEngine.Language>(), lines[0].Skip(1).Select(cell => cell.StringValue));
        // Labels may share a text, so their IDs are made distinct. The table's IDs are not, so a
        // row written twice fails just as a missing or an unused one does.
        Assert.Equal(used.Distinct().Order(), lines.Skip(1).Select(line => line[0].StringValue).Order());
        Assert.All(lines.SelectMany(line => line), cell => Assert.NotEqual("", cell.StringValue.Trim()));
    }

    /// <summary>
    /// The first two cultures carry a region, so the label has to follow the language alone. The
    /// third expects the English word.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "WEITER")]
    [InlineData("zh-CN", "继续")]
    [InlineData("pt-BR", "NEXT")]
    public void Labels_follow_the_language_of_the_system(string language, string next)
    {
        // The language is an option of the launch, so it has to be set before Launch.
        Relaunch(options => options with { Language = new CultureInfo(language) });
        Launch();
        Assert.Equal(next, ButtonOf<CanvasWin>("NextButton").Entity.FindInChildren<Label>()!.Text);
    }

    [Fact]
    public void Only_buttons_backdrops_and_panels_take_pointers()
    {
        Launch();
        // A graphic may take pointers if a Button sits on its own entity or if it bears one of the
        // two names. Inactive ones are included, so hidden screens are checked as well.
        var others = Interface.FindAllInChildren<Graphic>(includeInactive: true)
            .Where(graphic => graphic.RaycastTarget && graphic.Entity.Find<Button>() is null && graphic.Entity.Name is not ("Backdrop" or "Panel"));
        // Comparing paths instead of graphics makes a failure list the offenders by their place in
        // the tree.
        Assert.Empty(others.Select(graphic => graphic.Entity.Path));
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(768, 1024)]
    [InlineData(1280, 720)]
    [InlineData(400, 1000)]
    public void Buttons_lie_in_the_window_above_the_banner_clear_of_each_other_and_large_enough_to_touch(int width, int height)
    {
        foreach (var screen in EveryScreenShown(width, height))
        {
            // The areas are in window pixels, as the width, the height and the banner's edge are.
            var areas = screen.Entity.FindAllInChildren<Button>().ConvertAll(button => (button.Entity.Path, Area: AreaOf(button.Entity)));
            // Turns canvas units into window pixels: at a factor of 0.5 the least side of 132
            // units becomes 66 pixels.
            var scale = screen.Entity.FindInChildren<Canvas>()!.ScaleFactor;
            foreach (var (path, area) in areas)
            {
                // Y grows upwards and the banner lies at the bottom, so a button's lower edge must
                // not be below the banner's upper one.
                Assert.True(area.X >= 0 && area.XMax <= width && area.Y >= AdManager.BannerYMax && area.YMax <= height, $"{path} is at {area}");
                // The path tells a button from the others; without that test each would be found
                // to overlap itself.
                Assert.DoesNotContain(areas, other => other.Path != path && Overlap(area, other.Area));
                // The shorter side decides, and 0.01 pixels are let pass for rounding.
                Assert.True(MathF.Min(area.Width, area.Height) >= LEAST_TOUCH * scale - 0.01f, $"{path} is {area.Size / scale} units");
            }
        }

    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: with X
    /// from 0 to 10 and from 10 to 20, 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Theory]
    [InlineData(360, 640, "en")]
    [InlineData(540, 960, "fr")]
    [InlineData(768, 1024, "de")]
    [InlineData(1280, 720, "es")]
    public void No_label_on_a_button_touches_the_edge_of_its_face_or_what_else_is_on_it(int width, int height, string language)
    {
        foreach (var screen in EveryScreenShown(width, height, language))
        {
            // Faces are found by their sprite, wherever they sit in the screen.
            foreach (var face in screen.Entity.FindAllInChildren<Image>().Where(image => image.Sprite == UiSprites.ButtonFace))
            {
                // Label, pictures and edges are all measured in the face's own space, so the
                // margins hold in canvas units whatever the window's scale.
                var room = face.RectTransform.Rect;
                // The face's gloss is part of its look, and a shine that sweeps across it, within a mask of its own, passes over all.
                var pictures = face.Entity.FindAllInChildren<Image>().Where(image => image != face && image.Sprite is not null && image.Sprite != UiSprites.Gloss
                    && image.Entity.FindInParents<Mask>()?.Transform.IsWithin(face.Transform) != true);
                foreach (var label in face.Entity.FindAllInChildren<Label>().Where(label => label.Text.Length > 0))
                {
                    var text = TextArea(label, face.Transform);
                    // The smallest of the four gaps between the text and the edges. It turns
                    // negative when a line sticks out of the face, which then fails as well.
                    var clear = MathF.Min(MathF.Min(text.X - room.X, room.XMax - text.XMax), MathF.Min(text.Y - room.Y, room.YMax - text.YMax));
                    Assert.True(clear >= FACE_MARGIN, $"{label.Entity.Path} \"{label.Text}\" comes within {clear:0.#} of its face's edge");

                    // A ground that the label lies on is no neighbour.
                    foreach (var picture in pictures.Where(picture => !label.Transform.IsWithin(picture.Transform)))
                    {
                        // A picture may hang under other parents with offsets and scales of their
                        // own, so its corners go out to the world and back into the face's space.
                        var area = Rect.FromCorners(
                            face.Transform.InverseTransformPoint(picture.Transform.TransformPoint(picture.RectTransform.Rect.Min.WithZ())).XY,
                            face.Transform.InverseTransformPoint(picture.Transform.TransformPoint(picture.RectTransform.Rect.Max.WithZ())).XY);
                        // On each axis the larger signed distance is the gap, and one clear axis
                        // is enough to keep the two apart. A picture from X 0 to 40 beside a text
                        // from 50 to 150 at the same height gives 10 on X and less than 0 on Y,
                        // hence 10.
                        var apart = MathF.Max(MathF.Max(area.X - text.XMax, text.X - area.XMax), MathF.Max(area.Y - text.YMax, text.Y - area.YMax));
                        Assert.True(apart >= NEIGHBOUR_MARGIN, $"{label.Entity.Path} \"{label.Text}\" comes within {apart:0.#} of {picture.Entity.Name}");
                    }
                }
            }
        }
    }

    [Theory]
    [InlineData(360, 640, "en")]
    [InlineData(540, 960, "fr")]
    [InlineData(768, 1024, "de")]
    [InlineData(1280, 720, "zh")]
    public void Every_text_that_shows_is_large_enough_to_read_and_clear_of_the_others(int width, int height, string language)
    {
        foreach (var screen in EveryScreenShown(width, height, language))
        {
            // Divides the canvas's scale out of the world scale below, so that sizes compare in
            // canvas units.
            var scale = screen.Entity.FindInChildren<Canvas>()!.ScaleFactor;
            foreach (var label in screen.Entity.FindAllInChildren<Label>().Where(label => label.Text.Length > 0))
            {
                // What a scale of 0 keeps out of sight does not count.
                var size = label.FittedFontSize * label.Transform.LocalToWorld.M22 / scale;
                // A fitted size of 48 on a label scaled to 0.75 counts as 36 and just passes.
                Assert.True(size == 0 || size >= LEAST_TEXT - 0.01f, $"{label.Entity.Path} \"{label.Text}\" is {size:0.#} units high");
            }

            // Labels at a scale of 0 are left out here too: their area shrinks to a point, which
            // would still overlap a text that it falls inside.
            var texts = screen.Entity.FindAllInChildren<Label>().Where(label => label.Text.Length > 0 && label.Transform.LocalToWorld.M22 > 0)
                .Select(label => (label.Entity.Path, Area: TextArea(label, screen.Transform))).ToList();
            foreach (var (path, area) in texts)
            {
                Assert.DoesNotContain(texts, other => other.Path != path && Overlap(other.Area, area));
            }
        }
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(768, 1024)]
    [InlineData(1280, 720)]
    public void Privacy_popups_show_one_at_a_time_with_their_buttons_above_a_banner_that_no_popup_dims(int width, int height)
    {
        Relaunch(options => options with { ScreenSize = new(width, height) });
        Launch();
        // The checks below need the banner's canvas and its upper edge, so the popups open only
        // once it is up.
        RunUntil(() => AdManager.IsBannerVisible);
        Tap<CanvasMenu>("SettingsButton");
        Tap<CanvasSettings>("PrivacyButton");
        RunFor(1);
        var yourData = Assert.Single(Scene.FindAll<GDPRPrivacy>()).Entity;
        Tap(yourData.GetNamed<Button>("PartnersButton"));
        RunFor(1);
        var partners = Assert.Single(Scene.FindAll<CNV_Partners>()).Entity;

        // The popup opened last covers the one beneath it, and is not covered itself.
        Assert.Equal((true, false), (yourData.Get<Popup>().IsCovered, partners.Get<Popup>().IsCovered));
        var banner = Scene.FindAll<Canvas>().Single(canvas => canvas.Entity.Name == BannerStandIn.OVERLAY);
        var popups = Scene.FindAll<Popup>().Select(popup => popup.Entity.Get<Canvas>()).ToList();
        // Makes sure that the settings are among the popups, so that the comparison of sorting
        // orders below takes them in.
        Assert.Contains(ScreenOf<CanvasSettings>().Entity.Get<Canvas>(), popups);
        Assert.All(popups, popup => Assert.True(popup.SortingOrder < banner.SortingOrder, $"{popup.Entity.Name} dims the banner"));
        // The covered panel's buttons are checked along with those of the panel on top.
        foreach (var button in partners.FindAllInChildren<Button>().Concat(yourData.FindAllInChildren<Button>()))
        {
            var area = AreaOf(button.Entity);
            Assert.True(area.X >= 0 && area.XMax <= width && area.Y >= AdManager.BannerYMax && area.YMax <= height, $"{button.Entity.Path} is at {area}");
        }

        Tap(partners.GetNamed<Button>("ClosePartnersButton"));
        RunFor(0.5);
        // Closing the upper popup must uncover the lower one, or it would remain marked as
        // covered.
        Assert.False(yourData.Get<Popup>().IsCovered);
    }

    [Fact]
    public void Screens_that_have_been_left_keep_no_animation_or_camera_running_and_give_the_level_back()
    {
        EnterChestRoom();
        // While the chest room shows, the main camera draws no layer; the last assertion expects
        // them all back.
        Assert.Equal(0, Camera.Main!.CullingMask);
        // A probability of 1 makes the chest yield a skin, without which the unlock screen tapped
        // next would not come up.
        ScreenOf<CanvasChestRoom>().m_ChestRoom.m_ProbabilityToGetSkinPerSalve = [1];
        Tap<CanvasChestRoom>("Chest0");
        Tap<CanvasUnlockSkin>("NoThanksButton");
        BackToMenu();
        Tap<CanvasMenu>("StoreButton");
        // The interface's own camera runs while the shop is open, which gives the check that it is
        // off at the end its meaning.
        Assert.True(Interface.FindInChildren<Camera>()!.Enabled);
        Tap<CanvasShop>("CloseButton");
        Lose();
        Tap<CanvasLose>("RetryButton");
        Play();
        RunFor(1.5);

        // Screens that were left may be inactive, so the search includes those; a tween still
        // playing there would go unseen otherwise.
        Assert.Empty(Interface.FindAllInChildren<Tweener>(includeInactive: true).Where(tweener => tweener.IsPlaying).Select(it => it.Entity.Path));
        Assert.Empty(Interface.FindAllInChildren<Transform>(includeInactive: true).Where(it => it.IsTweening).Select(it => it.Entity.Path));
        Assert.False(Interface.FindInChildren<Camera>()!.Enabled);
        Assert.Equal((Layers.ALL, CameraBackground.Sky), (Camera.Main!.CullingMask, Camera.Main.Background));
    }

    // Where a label's lines lie, line height and outline included, in the space of a frame around it.
    private static Rect TextArea(Label label, Transform frame)
    {
        var (rect, size) = (label.RectTransform.Rect, label.TextSize);
        // The alignment shares out the room that the text leaves free: 120 units of text in a
        // frame of 200, aligned at 0.5, start 40 from the edge.
        var min = rect.Min + (rect.Size - size) * label.Alignment;
        var (low, high) = (label.Transform.TransformPoint(min.WithZ()), label.Transform.TransformPoint((min + size).WithZ()));
        return Rect.FromCorners(frame.InverseTransformPoint(low).XY, frame.InverseTransformPoint(high).XY);
    }

    private static Rect AreaOf(Entity element)
    {
        // Two opposite corners are enough as long as the element is not rotated.
        var (transform, rect) = (element.Transform, element.RectTransform.Rect);
        return Rect.FromCorners(transform.TransformPoint(rect.Min.WithZ()).XY, transform.TransformPoint(rect.Max.WithZ()).XY);
    }

    // Each screen of the game in turn, shown and settled, in a window of that size, with the banner up and a skin that only a chest gives.
    private IEnumerable<BaseCanvas> EveryScreenShown(int width, int height, string? language = null)
    {
        // The window and the language are fixed before the launch; without a language the options
        // keep theirs.
        Relaunch(options => options with
        {
            ScreenSize = new(width, height),
            Language = language is null ? options.Language : CultureInfo.GetCultureInfo(language),
        });
        Launch();
        TankSkin.Get(201).Unlock();
        RunUntil(() => AdManager.IsBannerVisible);
        foreach (var screen in Scene.FindAll<BaseCanvas>())
        {
            screen.Show();
            // Gives the opening animations time to end, since positions and scales read midway
            // would not be the final ones.
            RunFor(1.5);
            // The iterator is lazy: the caller's loop body runs here, before the next screen is
            // shown. Collecting the screens into a list first would measure them all after the
            // last one had come up.
            yield return screen;
        }
    }
}
