/*
 * Checks the small wrappers that give single components of positions, rotations, scales and
 * colours as if they were fields. A wrapper holds no copy: it writes through to the object, so its
 * neighbours keep their values and wrappers made earlier see later changes.
 */
using Engine.UI;
using Tessel.QuickEngine;

namespace Tessel.Frame.Tests.QuickPrototyping;

public sealed class QuickEngineTests : EngineTest
{
    [Fact]
    public void A_write_changes_one_component_in_its_own_space_and_every_wrapper_sees_it()
    {
        var sprite = new SpriteRenderer();
        // The parent stands at height 10 and is turned half round, so the child's (1, 2, 3) is
        // (-1, 12, -3) in the world.
        Scene.Add(new Entity("Parent") { new Entity("Child") { sprite }.At(1, 2, 3) }.At(0, 10, 0).Rotated(0, 180, 0));
        var (local, world) = (sprite.localPosition(), sprite.position());

        local.x = 5;
        world.y += 1;
        sprite.localScale().z = 4;
        sprite.localRotation().z = -90;
        sprite.rotation().y = 200;

        // Raising the world height from 12 to 13 also raises the local one from 2 to 3, and local
        // x = 5 shows as -5 in the world.
        Near.Equal(new Vector3(5, 3, 3), new(local.x, local.y, local.z));
        Near.Equal(new Vector3(-5, 13, -3), new(world.x, world.y, world.z));
        // World 200 less the parent's 180 leaves 20, and -90 reads back as 270.
        Near.Equal(new Vector3(0, 20, 270), sprite.Transform.LocalEulerAngles, 0.01f);
        Assert.Equal(new(1, 1, 4), sprite.Transform.LocalScale);
        // A sprite has no RectTransform, so asking for an anchored position fails at once.
        Assert.Throws<InvalidCastException>(sprite.anchoredPosition);
    }

    [Fact]
    public void Colours_and_anchored_positions_keep_their_other_components()
    {
        var start = new Color(0.2f, 0.4f, 0.6f);
        var (image, sprite, material) = (new Image { Color = start }, new SpriteRenderer { Color = start }, Material.Unlit(start));
        Entity.Element("Image", image).Anchored(Anchor.Top, 1, 2);

        image.color().a = 0.5f;
        image.color().b = 0.9f;
        sprite.color().r = 1;
        material.color(Material.COLOR).g = 0;
        image.anchoredPosition().y = 7;

        Assert.Equal([new(0.2f, 0.4f, 0.9f, 0.5f), new(1, 0.4f, 0.6f), new Color(0.2f, 0, 0.6f)], [image.Color, sprite.Color, material.Color]);
        Assert.Equal(new(1, 7), image.RectTransform.AnchoredPosition);
    }
}
