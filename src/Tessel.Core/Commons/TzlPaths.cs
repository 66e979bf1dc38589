/*
 * Holds the folders as ShortPath values, so each string passes that type's check when the class is
 * initialised, and derives module and platform folders from them.
 */
namespace Tessel.Core.Commons;

/// <summary>The toolkit's folders inside a project's asset folder.</summary>
public static class TzlPaths
{
    public static readonly ShortPath BASE = "Tessel/";
    public static readonly ShortPath MODULES = "Tessel/Modules";
    public static readonly ShortPath TEMPLATES = "Tessel/Templates";
    public static readonly ShortPath WIDGETS = "Tessel/Widgets";
    public static readonly ShortPath THIRD_PARTY = "Tessel/ThirdPartyAssets";
    public static readonly ShortPath PLUGINS = "Tessel/Plugins";
    public static readonly ShortPath ACTIVE_PLUGINS = "Tessel/Plugins/Active";
    public static readonly ShortPath DEPRECATED = "TesselDeprecated/";
    public static readonly ShortPath SCRIPTS = "Scripts/";

    /// <summary>
    /// MODULES turns into a string for Path.Combine and the result into a ShortPath again. A rooted
    /// module name would replace the base folder.
    /// </summary>
    public static ShortPath GetModuleDirectory(string module) => Path.Combine(MODULES, module);

    /// <summary>
    /// The member's name becomes the last folder, so iOS gives the folder iOS under Tessel/Plugins;
    /// renaming a member changes the path.
    /// </summary>
    public static ShortPath GetPluginsPlatformDirectory(TzlBuildPlatform platform) => Path.Combine(PLUGINS, platform.ToString());
}
