namespace Lumo.Game;

public sealed class FavoriteVideoData
{
    /// <summary>The address of each favourite video, once.</summary>
    public List<string> FavVideoList = [];
}
