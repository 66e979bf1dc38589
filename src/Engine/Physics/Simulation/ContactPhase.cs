/*
 * ContactBook sets these by comparing a step's contacts with the known ones.
 */
namespace Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
