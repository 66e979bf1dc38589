/*
 * Gives the integer keys for brick types; inserting a member renumbers later ones.
 */
namespace quillfen.JAQ.LevelBuilder;

[LevelBrickEnum]
public enum LevelBrickTypes
{
    None,
    Start,
    End,
    Bonus,
    Tower,
    Wall,
    Pic,
    Jump,
    Saw,
    Key,
}
