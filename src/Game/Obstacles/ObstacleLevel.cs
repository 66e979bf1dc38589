/*
 * Three grades of difficulty, numbered 0 to 2 in rising order.
 */
namespace quillfen.JAQ;

public enum ObstacleLevel
{
    EASY,
    MEDIUM,
    HARD,
}
