/*
 * Names the two kinds of build; Release is the default value.
 */
namespace Tessel.Core.Commons;

public enum TzlBuildConfig
{
    Release,
    Debug,
}
