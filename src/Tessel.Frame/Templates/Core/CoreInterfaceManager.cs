using Tessel.Core.Singletons;

namespace Tessel.Templates.Core;

/// <summary>The host of every screen's showing and hiding, which so go on whatever happens to the screen's own entity.</summary>
public class CoreInterfaceManager : ProtectedSingletonBehaviour<CoreInterfaceManager>
{
    public static CoreInterfaceManager Instance => _Instance;
}
