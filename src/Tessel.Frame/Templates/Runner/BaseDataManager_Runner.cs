/*
 * Retypes the level data manager for runners; Instance casts, so the manager in use must derive
 * from this class.
 */
using Tessel.Templates.Level;

namespace Tessel.Templates.Runner;

/// <summary>The data manager of a runner.</summary>
public abstract class BaseDataManager_Runner : BaseDataManager_Level
{
    public static new BaseDataManager_Runner Instance => (BaseDataManager_Runner)_Instance;

    public new BaseData_Runner Data => BaseData_Runner.Instance;
}
