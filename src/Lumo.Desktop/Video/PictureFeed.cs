using System.Collections.Concurrent;
using SkiaSharp;

namespace Lumo.Desktop;

/// <summary>Decodes a video's pictures from one position on, a few ahead of the one that is shown.</summary>
sealed class PictureFeed : IDisposable
{
    const int PicturesAhead = 2;

    readonly BlockingCollection<SKImage> ready = new(PicturesAhead);
    readonly CancellationTokenSource cancel = new();

    public PictureFeed(string address, VideoInfo info, double from) =>
        new Thread(() => Decode(address, info, from)) { IsBackground = true, Name = "Video pictures" }.Start();

    /// <summary>No more pictures will come: the video is over, or broken.</summary>
    public bool IsExhausted => ready.IsCompleted;

    /// <summary>The next picture, which the caller disposes, or null when none is ready.</summary>
    public SKImage? Take() => ready.TryTake(out var picture) ? picture : null;

    public void Dispose()
    {
        cancel.Cancel();
        while (Take() is { } unused) unused.Dispose();
    }

    void Decode(string address, VideoInfo info, double from)
    {
        try
        {
            using var ffmpeg = Ffmpeg.Pictures(address, info, from, cancel.Token);
            while (ffmpeg.ReadPicture(info) is { } picture) ready.Add(picture, cancel.Token);
        }
        catch (Exception failure) when (failure is OperationCanceledException or VideoException or IOException)
        {
            // The video notices that the pictures ended early.
        }
        finally
        {
            ready.CompleteAdding();
        }
    }
}
