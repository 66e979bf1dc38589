/*
 * Names the roles that bricks store as integer indices.
 */
namespace Tessel.LevelBuilder.Demo;

[BricksData.LevelBrickEnum]
public enum LevelBrickTypes
{
    None,
    Start,
    End,
    Straight,
    Step,
    Turn,
}
