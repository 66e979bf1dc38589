/*
 * Tells SendProgressionEvent whether a stretch of play starts, succeeds or fails.
 */
namespace Tessel.MobileToolkit.Sdk;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
