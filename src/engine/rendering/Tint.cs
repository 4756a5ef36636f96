using System.Runtime.Intrinsics;

namespace Threescore.Engine;

/// <summary>The premultiplied pixel values that a picture is multiplied by at its four corners.</summary>
internal readonly record struct Tint(uint TopLeft, uint TopRight, uint BottomRight, uint BottomLeft)
{
    public const uint White = 0xFFFFFFFF;

    public bool IsOpaque => (TopLeft & TopRight & BottomRight & BottomLeft) >= 0xFF000000;
    public bool IsInvisible => (TopLeft | TopRight | BottomRight | BottomLeft) == 0;
    public bool IsEvenAlongRows => TopLeft == TopRight && BottomLeft == BottomRight;
    public bool IsEven => IsEvenAlongRows && TopLeft == BottomLeft;

    public static Tint Even(Vector4 color)
    {
        var pixel = Pack(color);
        return new Tint(pixel, pixel, pixel, pixel);
    }

    /// <summary>Turns red, green, blue and alpha into a premultiplied pixel.</summary>
    public static uint Pack(Vector4 color)
    {
        color = Vector4.Clamp(color, Vector4.Zero, Vector4.One);
        var bytes = Vector128.ConvertToUInt32((color * new Vector4(new Vector3(color.W), 1) * 255 + new Vector4(0.5f)).AsVector128());
        return bytes[3] << 24 | bytes[0] << 16 | bytes[1] << 8 | bytes[2];
    }

    /// <summary>The tint at a point given from 0 to 1, from the top left corner.</summary>
    public uint At(Vector2 point)
    {
        var x = (uint)Math.Clamp(point.X * 256 + 0.5f, 0, 256);
        var y = (uint)Math.Clamp(point.Y * 256 + 0.5f, 0, 256);
        return Pixels.Mix(Pixels.Mix(TopLeft, TopRight, x), Pixels.Mix(BottomLeft, BottomRight, x), y);
    }
}
