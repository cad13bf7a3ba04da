namespace Skirmline.Engine;

/// <summary>Content that knows how much room it needs.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
