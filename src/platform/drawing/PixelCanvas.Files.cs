using System.Runtime.InteropServices;

namespace Zulidance.Platform;

// A canvas to and from a PNG, in the player's data folder or from any picture.
public sealed partial class PixelCanvas
{
    /// <summary>The canvas in a file of the data folder, or nothing when there is none or it is no picture.</summary>
    public static PixelCanvas? Load(DataFolder files, string name)
    {
        if (!files.Exists(name))
            return null;
        var canvas = Decode(files.Read(name));
        if (canvas is null)
            Log.Warning($"\"{name}\" is not a picture; it is left as it is.");
        return canvas;
    }

    /// <summary>Writes the canvas as a PNG, safely: the file holds the old picture or the new, never half.</summary>
    public void Save(DataFolder files, string name) => files.Write(name, Encode());

    public static PixelCanvas? Decode(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var canvas = new PixelCanvas(codec.Info.Width, codec.Info.Height);
        var result = canvas.WithPixels(address => codec.GetPixels(canvas.Info, address));
        return result == SKCodecResult.Success ? canvas : null;
    }

    public byte[] Encode() =>
        WithPixels(address =>
        {
            using var pixmap = new SKPixmap(Info, address, Width * 4);
            using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 6));
            return png!.ToArray();
        });

    /// <summary>A canvas of a picture's pixels, such as a brush's tip drawn at the size it stamps.</summary>
    public static PixelCanvas Of(SKImage image)
    {
        var canvas = new PixelCanvas(image.Width, image.Height);
        canvas.WithPixels(address => image.ReadPixels(canvas.Info, address, image.Width * 4));
        return canvas;
    }

    T WithPixels<T>(Func<nint, T> use) => use(Address);

    /// <summary>Where the pixels lie, which stays put: they are pinned.</summary>
    nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
}
