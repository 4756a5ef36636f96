namespace Threescore.Engine;

/// <summary>Content that a rectangle can be fitted to.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
