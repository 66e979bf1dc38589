/*
 * A choice of two, where World is the default value.
 */
namespace Engine;

public enum Space
{
    World,
    Self,
}
