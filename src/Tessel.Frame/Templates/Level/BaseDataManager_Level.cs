using Tessel.Templates.Core;

namespace Tessel.Templates.Level;

/// <summary>The data manager of a game of levels, which also moves the level index.</summary>
public abstract class BaseDataManager_Level : BaseDataManager
{
    /// <summary>Gives the new level index.</summary>
    public event Action<int>? OnLevelChanged;

    public static new BaseDataManager_Level Instance => (BaseDataManager_Level)_Instance;

    public new BaseData_Level Data => BaseData_Level.Instance;
    public int CurrentLevel => Data.Level;

    public void NextLevel() => MoveLevel(1);

    public void PreviousLevel() => MoveLevel(-1);

    private void MoveLevel(int step)
    {
        Data.Level += step;
        OnLevelChanged?.Invoke(Data.Level);
    }
}
