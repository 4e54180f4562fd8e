namespace Lumo.Game;

public sealed class FavoriteVideoData
{
    /// <summary>The address of each favourite video, once.</summary>
    public List<string> FavVideoList = [];

    public void AddFav(string videoID) => FavVideoList.NonDuplicatedAdd(videoID);

    public void RemoveFav(string videoID) => FavVideoList.Remove(videoID);
}
