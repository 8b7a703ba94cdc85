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
        Lazy<(SKImage? Image, SKRectI Shows)> pixels = new(() => Measured(rasterise()));
        SKImage? onDevice;
        SKRectI showsOnDevice;

        public bool Used { get; set; } = true;

        public bool Made => onDevice is not null || pixels.IsValueCreated;

        /// <summary>Where its pixels that are not wholly clear lie, as last made.</summary>
        public SKRectI Shows => onDevice is not null ? showsOnDevice : pixels.Value.Shows;

        public SKImage? Pixels() => pixels.Value.Image;

        public SKImage? OnDevice(GRContext context)
        {
            if (onDevice is not null || pixels.Value is not ({ } image, var shows))
                return onDevice;
            if (image.ToTextureImage(context) is not { } sent)
                return image;
            (onDevice, showsOnDevice) = (sent, shows);
            pixels = new(() => Measured(rasterise()));
            image.Dispose();
            return onDevice;
        }

        public void Free()
        {
            onDevice?.Dispose();
            onDevice = null;
            if (pixels.IsValueCreated)
                pixels.Value.Image?.Dispose();
        }

        static (SKImage?, SKRectI) Measured(SKImage? image) => (image, Shown(image));
    }
}
