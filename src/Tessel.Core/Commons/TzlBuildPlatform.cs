/*
 * Names the build targets, whose member names double as plugin folder names.
 */
namespace Tessel.Core.Commons;

public enum TzlBuildPlatform
{
    Editor,
    iOS,
    Android,
}
