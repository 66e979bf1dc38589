/*
 * Adds two optional screens, for the finale and the boss fight, and retypes the shared interface
 * manager by a cast.
 */
using Tessel.Templates.Core;
using Tessel.Templates.Level;

namespace Tessel.Templates.Runner;

/// <summary>Adds the screens of a runner.</summary>
public abstract class BaseInterfaceManager_Runner : BaseInterfaceManager_Level
{
    public BaseCanvas? m_CNV_ENDLEVEL;
    public BaseCanvas? m_CNV_BOSSFIGHT;

    public static new BaseInterfaceManager_Runner Instance => (BaseInterfaceManager_Runner)_Instance;
}
