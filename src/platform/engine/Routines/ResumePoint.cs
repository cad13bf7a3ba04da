namespace Skirmline.Engine;

internal enum ResumePoint
{
    Frame,
    FixedStep,
    EndOfFrame,
}
