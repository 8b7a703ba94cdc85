namespace Zulidance.Platform;

public sealed partial class PictureCache
{
    GRContext? device;

    /// <summary>
    /// Keeps the pictures that the window draws on its device, where the window's context holds them, rather than
    /// also in memory; nothing keeps them there once the context goes.
    /// </summary>
    public void KeepOnDevice(GRContext? context)
    {
        UnloadAll();
        device = context;
    }

    /// <summary>One picture at one size: its pixels in memory, or on the screen's device once drawn there.</summary>
    sealed class Raster(Func<SKImage?> rasterise)
    {
        Lazy<SKImage?> pixels = new(rasterise);
        SKImage? onDevice;

        public bool Used { get; set; } = true;

        public bool Made => onDevice is not null || pixels.IsValueCreated;

        public SKImage? Pixels() => pixels.Value;

        public SKImage? OnDevice(GRContext context)
        {
            if (onDevice is not null || pixels.Value is not { } image)
                return onDevice;
            if (image.ToTextureImage(context) is not { } sent)
                return image;
            onDevice = sent;
            pixels = new(rasterise);
            image.Dispose();
            return onDevice;
        }

        public void Free()
        {
            onDevice?.Dispose();
            onDevice = null;
            if (pixels.IsValueCreated)
                pixels.Value?.Dispose();
        }
    }
}
