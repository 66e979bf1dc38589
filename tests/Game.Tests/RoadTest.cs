using quillfen.JAQ.Content;

namespace Game.Tests;

/// <summary>The base of tests that put a few things on the empty road of the first level and drive at them.</summary>
public abstract class RoadTest : GameTest
{
    protected RoadTest()
    {
        Launch();
        ClearRoad();
        Cruising = Squad.Vehicle.Entity.Get<MoveForward>().Speed;
    }

    protected static Vector3 Position => Squad.Vehicle.Transform.Position;

    /// <summary>The speed without a boost.</summary>
    protected float Cruising { get; }

    /// <summary>Adds a prop to the level and returns it. Its first frame has not run yet.</summary>
    protected static T Put<T>(Prop[] prop) where T : Component => Level.Add(prop.Single().ToEntity()).FindInChildren<T>()!;

    protected static BaseObstacle Put(Prop[] prop) => Put<BaseObstacle>(prop);

    /// <summary>Keeps the squad from firing, so that it meets obstacles as they stand.</summary>
    protected static void HoldFire() => Squad.Entity.Get<ObstacleDetector>().m_Distance = 0;

    protected void DriveTo(float z)
    {
        if (CurrentState == State.MENU) Play();
        RunUntil(() => Position.Z >= z || CurrentState != State.INGAME);
    }
}
