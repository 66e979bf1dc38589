/*
 * Checks how a placer gathers level bricks from its children, lays them end to end, and keeps its
 * list through a replacement and a removal. Brick() parents each new brick to the placer's entity,
 * so a test makes its bricks first and only then has the placer list and place them.
 */
using quillfen.JAQ.LevelBuilder;

namespace Game.Tests.LevelBuilder;

public sealed class BrickPlacerTests : EngineTest
{
    private readonly LevelBrickPlacer m_Placer = Spawn(new LevelBrickPlacer());

    [Fact]
    public void Active_bricks_are_chained_from_the_placer_and_follow_a_bend()
    {
        var (bend, hidden, last) = (Brick("Bend"), Brick("Hidden"), Brick("Last"));
        bend.SetEndBrickPosition(new(5, 0, 5));
        bend.SetEndBrickRotation(Quaternion.Euler(0, 90, 0));
        hidden.Entity.Active = false;
        m_Placer.Entity.At(0, 0, 100);

        m_Placer.GetLevelBricksInChildren();
        m_Placer.PlaceBricks();

        Assert.Equal([bend, last], m_Placer.LevelBricks);
        // The bend starts at z = 100 and ends at (5, 0, 105), turned by 90 degrees, so the last
        // brick's 10 units of length run along X and end at 15.
        Near.Equal(new Vector3(15, 0, 105), last.EndBrickTransform.Position);
    }

    [Fact]
    public void A_brick_is_replaced_where_it_is_listed_and_one_that_is_not_listed_is_reported()
    {
        var (first, second, third, spare) = (Brick("First"), Brick("Second"), Brick("Third"), Brick("Spare"));
        m_Placer.PlaceBricks([first, second, third]);

        m_Placer.ReplaceBrick(second, spare, destroyOld: true);
        m_Placer.RemoveBrick(first);
        // The second removal finds nothing, which leaves the list as it is and logs the error
        // expected below.
        m_Placer.RemoveBrick(first);

        Assert.Equal([spare, third], m_Placer.LevelBricks);
        // Removing only takes a brick off the list. The replaced one is destroyed because
        // destroyOld asks for it.
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
        ExpectError("The given level brick First not exist");
    }

    private LevelBrick Brick(string name)
    {
        var end = new Entity("End").At(0, 0, 10);
        var brick = new LevelBrick { m_LevelBrickTypeIndex = 0, m_EndBrickTransform = end.Transform };
        m_Placer.Entity.Add(new Entity(name) { brick, end });
        return brick;
    }
}
