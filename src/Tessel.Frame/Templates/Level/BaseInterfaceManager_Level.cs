using Tessel.Templates.Core;

namespace Tessel.Templates.Level;

/// <summary>Adds the screens of a game of levels.</summary>
public abstract class BaseInterfaceManager_Level : BaseInterfaceManager
{
    public BaseCanvas? m_CNV_WIN;
    public BaseCanvas? m_CNV_LOSE;
    public BaseCanvas? m_CNV_LEVEL;

    public static new BaseInterfaceManager_Level Instance => (BaseInterfaceManager_Level)_Instance;
}
