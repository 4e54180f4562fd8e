/*
 * Checks WholeVideo.IsWhole on the shipped mp4 files, both complete and cut short, and on bytes
 * that are no video.
 */
namespace Lumo.Tests;

public class WholeVideoTests
{
    static IEnumerable<string> ShippedVideos => Directory.GetFiles(Path.Combine(Resources.ContentFolder, "site", "videos"), "*.mp4");

    [Fact]
    public void Every_shipped_video_is_whole_and_none_cut_anywhere_is()
    {
        // Without files the loop would check nothing and still pass.
        Assert.NotEmpty(ShippedVideos);
        foreach (string file in ShippedVideos)
        {
            byte[] video = File.ReadAllBytes(file);
            Assert.True(WholeVideo.IsWhole(video), $"{Path.GetFileName(file)} reads as cut");
            // The last length drops a single byte, the smallest cut there can be.
            foreach (int length in new[] { 0, 7, 40, video.Length / 2, video.Length - 1 })
                Assert.False(WholeVideo.IsWhole(video[..length]), $"{Path.GetFileName(file)} cut to {length} bytes reads as whole");
        }
        Assert.False(WholeVideo.IsWhole("{\"ver\": [oops"u8.ToArray()));
    }
}
