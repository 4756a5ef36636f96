namespace Threescore.Engine;

/// <summary>A corner of an image, in the image's own space.</summary>
public record struct UiVertex(Vector2 Position, Color Color);

/// <summary>A behaviour that recolours the corners of the image on its object.</summary>
public interface IMeshEffect
{
    /// <param name="vertices">Four to a quad, clockwise from the top left.</param>
    void ModifyMesh(Span<UiVertex> vertices);
}
