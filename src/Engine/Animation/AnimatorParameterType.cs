/*
 * Marks which parameters Animator clears when a transition uses them: only Trigger.
 */
namespace Engine;

public enum AnimatorParameterType
{
    Float,
    Integer,
    Bool,
    Trigger,
}
