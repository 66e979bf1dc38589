namespace quillfen.JAQ;

public interface IObstacleDetector
{
    /// <summary>Looks for a target, and has the squad fire at it when it can.</summary>
    void DetectObstacle();
}
