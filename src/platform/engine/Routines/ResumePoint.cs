/*
 * Names when a routine may resume; Frame must stay zero, because a default Wait relies on it.
 */
namespace Skirmline.Engine;

internal enum ResumePoint
{
    Frame,
    EndOfFrame,
}
