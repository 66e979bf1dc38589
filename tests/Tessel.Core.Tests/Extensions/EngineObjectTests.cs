/*
 * Covers helpers for transforms, rectangles, cameras, rotations, curves, arrays, cell rectangles,
 * type discovery and folder copies. Most tests choose uneven input, such as a scaled parent or a
 * rotated child, so that a mix-up of local and world space or of axes changes the result. The
 * tests do not depend on each other; those on folders work below the data folder of the test's
 * options.
 */
using Tessel.DataAssetSuite;
using Tessel.Math;

namespace Tessel.Core.Tests.Extensions;

public class EngineObjectTests : EngineTest
{
    [Fact]
    public void Children_are_handed_over_in_place_and_cleared()
    {
        var holder = new Entity("B") { new Entity("C"), new Entity("D") }.At(1, 0, 0).Scaled(2).Transform;
        var root = Scene.Add(new("A") { holder.Entity }).Transform;

        // The children move up to the holder's parent and keep their world position: C sat at the
        // holder's origin, so it stays at x = 1.
        var children = holder.DeparentChildren();
        Assert.Equal(["/A/C", "/A/D"], children.Select(child => child.GetPath()));
        Near.Equal(Vector3.UnitX, children[0].Position);

        holder.Reparent(children);
        root.SetLayer(7);
        children[1].SetGlobalScale(new(4, 6, 8));
        children[1].SetPositionX(5);
        // Global values are converted through the holder, which sits at x = 1 with scale 2: the
        // scale 4, 6, 8 becomes 2, 3, 4, and position 5 becomes (5 - 1) / 2 = 2. The layer came
        // down from the root.
        Assert.Equal((7, new Vector3(2, 3, 4), 2f), (children[1].Entity.Layer, children[1].LocalScale, children[1].LocalPosition.X));

        holder.ClearChildren(isImmediate: true);
        Assert.All(children, child => Assert.True(child.Entity.IsDestroyed));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_new_pivot_leaves_the_rectangle_where_it_is(float anchorSpan)
    {
        var rect = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = new(anchorSpan) };
        Scene.Add(new("Parent", new RectTransform()) { new Entity("Child", rect).Rotated(0, 0, 30).Scaled(2) });
        rect.SetLeft(10).SetBottom(10).SetRight(-20).SetTop(-40);
        // Right and top are insets, so -20 lies 20 beyond the anchor: the width is 20 - 10 = 10,
        // and the height 40 - 10 = 30. Stretched anchors add the parent's 100.
        Assert.Equal(new Vector2(10, 30) + new Vector2(100 * anchorSpan), rect.Size);
        var corner = rect.TransformPoint(rect.Rect.Min.WithZ());

        // Rotation and scale act around the pivot, so moving it must also shift the position,
        // through the turn and the scale, to keep the corner in place.
        rect.SetPivot(new(0, 1));

        Near.Equal(corner, rect.TransformPoint(rect.Rect.Min.WithZ()));
    }

    [Fact]
    public void A_camera_is_set_by_its_width_and_finds_points_on_a_plane()
    {
        var camera = Spawn(new Camera());

        camera.SetHorizontalFOV(90);
        camera.RemoveCulling("UI");

        // With 90 degrees across, half the width at distance 4 is 4·tan 45° = 4, so the middle of
        // the right edge meets the plane at x = 4.
        Near.Equal(new Vector3(4, 0, 4), camera.GetWorldPositionOnPlane(new(Screen.Width, Screen.Height / 2, 0), 4));
        Near.Equal(new Vector2(0, 0.5f), camera.GetNormalizedScreenPosition(new(-4, 0, 4)));
        Assert.Equal(~Layers.Mask(Layers.UI), camera.CullingMask);
    }

    [Fact]
    public void A_damped_turn_goes_the_short_way_round()
    {
        // A turn of 300 degrees is 60 the other way. The angle left starts at 60 and must not
        // exceed it, which it would on the long way round. The rate is carried from frame to
        // frame.
        var (rotation, target, rate) = (Quaternion.Identity, Quaternion.Euler(0, 300, 0), default(Quaternion));
        for (var frame = 0; frame < 90; frame++)
        {
            Step();
            rotation = rotation.SmoothDamp(target, ref rate, 0.2f);
            Assert.InRange(Quaternion.Angle(rotation, target), 0, 60);
        }

        Near.Equal(target, rotation);
    }

    [Fact]
    public void A_reversed_curve_plays_backwards()
    {
        var curve = new AnimationCurve(new Keyframe(0, 0, 0, 3, OutWeight: 0.6f), new Keyframe(0.5f, 2, 1, -1), new Keyframe(2, 1, -2, 0, 0.1f));

        // The curve ends at 2, so time t matches 2 - t in the reversed one. Steps of 0.125 are
        // exact in binary, so the loop does reach the last key.
        for (var time = 0f; time <= 2; time += 0.125f) Near.Equal(curve.Evaluate(time), curve.Reverse().Evaluate(2 - time));
    }

    [Fact]
    public void Windows_and_kernels_are_centred_on_their_point()
    {
        float[,] table = { { 1, 2, 3, 4 }, { 5, 6, 7, 8 } }, kernel = { { 1, 0, 10 } }, result = new float[2, 4];

        table.Convolute(kernel, ArrayExtensions.ConvolutionMethod.ZeroOutOfBounds, ref result);
        // The kernel is laid on unmirrored: the second cell is 1·1 + 0·2 + 10·3 = 31. Where it
        // sticks out of the table, the result is 0.
        Assert.Equal(new float[,] { { 0, 31, 42, 0 }, { 0, 75, 86, 0 } }, result);

        // The window is 1 high and 3 wide around row 1, column 2, which gives 6, 7, 8. Times the
        // kernel that is 6, 0, 80, written around row 0, column 1.
        table.SetWindowValuesCenteredAtPoint(table.ComputeWindowCenteredAtPoint(1, 3, 1, 2).HadamardProduct(kernel), 0, 1);
        Assert.Equal(new float[,] { { 6, 5 }, { 0, 6 }, { 80, 7 }, { 4, 8 } }, table.Transpose());
        // Plain float division would give infinity, so the exception comes from an explicit rule.
        Assert.Throws<DivideByZeroException>(() => table.DivideInPlace(0));
    }

    [Fact]
    public void Cell_rectangles_overlap_only_where_they_share_a_cell()
    {
        var rect = new IntRect(0, 0, 4, 3);

        // Corners are cells inside the rectangle: 4 wide ends at x = 3. The centre of an even
        // width is the lower of the two middle cells, here 1.
        Assert.Equal((new Vector2Int(1, 1), new Vector2Int(3, 2), false), (rect.Center, rect.TopRightCorner, rect.Contains(4, 0)));
        Assert.Equal(IntRect.EmptyRect, rect.Intersect(new(4, 0, 2, 2)));
        Assert.Equal(new(3, 2, 1, 1), rect.Intersect(new(3, 2, 3, 3)));
        // The text shows position and size: the union reaches from 0,0 to the cell 5,4, which
        // makes it 6 by 5.
        Assert.Equal("Rect: 0,0 | 6,5", rect.Union(new(3, 2, 3, 3)).ToString());
    }

    [Fact]
    public void Subclasses_are_found_across_the_program_and_initialised()
    {
        typeof(Adapter).CallStaticConstructorOfInheritedTypes();

        Assert.Equal(["registered"], Adapter.Registered);
        // The search includes the type it starts from, and Assert.Superset leaves room for further
        // types.
        Assert.Superset(new HashSet<Type> { typeof(Asset), typeof(DataAssetExtended) }, typeof(Asset).GetAllInheritedTypes().ToHashSet());
    }

    [Fact]
    public void A_copied_folder_gets_new_identifiers_in_its_top_level_only()
    {
        var (source, copy) = (Directory.CreateDirectory(Path.Join(Options.DataFolder, "a", "sub")).Parent!, Path.Join(Options.DataFolder, "b"));
        // Both files carry the same identifier, so the copy shows which one was rewritten; the
        // text after it must survive.
        foreach (var file in new[] { "x.meta", "sub/x.meta" }) File.WriteAllText(Path.Join(source.FullName, file), "guid: 0f\nrest");

        source.Copy(copy, generateNewGUIDS: true);

        Assert.Matches("^guid: [0-9a-f]{32}\nrest$", File.ReadAllText(Path.Join(copy, "x.meta")));
        Assert.Equal("guid: 0f\nrest", File.ReadAllText(Path.Join(copy, "sub/x.meta")));
    }

    /// <summary>
    /// The path is resolved before it is compared, so "a/sub/../copy/" counts as inside "a". A
    /// shared beginning is not enough: "ab" and "a-copy" are siblings.
    /// </summary>
    [Theory]
    [InlineData("a", true)]
    [InlineData("a/sub/copy", true)]
    [InlineData("a/sub/../copy/", true)]
    [InlineData("ab", false)]
    [InlineData("a-copy/inner", false)]
    public void A_folder_is_never_copied_into_itself(string copyTo, bool refused)
    {
        var source = Directory.CreateDirectory(Path.Join(Options.DataFolder, "a", "sub")).Parent!;
        File.WriteAllText(Path.Join(source.FullName, "sub", "x.txt"), "x");
        var target = Path.Join(Options.DataFolder, copyTo);
        // Counting the entries shows that a refusal comes before anything is created.
        var before = Directory.GetFileSystemEntries(Options.DataFolder, "*", SearchOption.AllDirectories).Length;

        var refusal = Record.Exception(() => source.Copy(target));

        if (refused)
        {
            Assert.IsType<IOException>(refusal);
            Assert.Equal(before, Directory.GetFileSystemEntries(Options.DataFolder, "*", SearchOption.AllDirectories).Length);
        }
        else
        {
            Assert.Null(refusal);
            Assert.Equal("x", File.ReadAllText(Path.Join(target, "sub", "x.txt")));
        }
    }

    private abstract class Adapter
    {
        public static List<string> Registered { get; } = [];
    }

    /// <summary>
    /// No code here names this type, so its static constructor runs only if the search finds it.
    /// The runtime runs it once, hence the single entry.
    /// </summary>
    private sealed class SelfRegistering : Adapter
    {
        static SelfRegistering() => Registered.Add("registered");
    }
}
