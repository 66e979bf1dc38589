using Tessel.Templates.Core;

namespace Tessel.Templates.Level;

/// <summary>The record of a game of levels.</summary>
public class BaseData_Level : BaseData
{
    /// <summary>The index of the level to play next, from 0.</summary>
    public int Level;

    public static new BaseData_Level Instance => (BaseData_Level)BaseData.Instance;
}
