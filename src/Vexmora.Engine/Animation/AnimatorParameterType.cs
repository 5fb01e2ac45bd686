/*
 * Tells triggers, which start at 0, from parameters keeping their default.
 */
namespace Vexmora.Engine;

public enum AnimatorParameterType
{
    Bool,
    Trigger,
    Float,
    Int,
}
