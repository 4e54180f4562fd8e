namespace Lumo.Game.NSReward;

/// <summary>The files of the two reward lists: the built-in seeds, and what is stored at every unlock.</summary>
public static class Constants_Rewards
{
    public const string stickersStreaming = "/sticker.json", stickers = "/sticker.dat";
    public const string giftsStreaming = "/gift.json", gifts = "/gift.dat";

    public static List<SSticker> ReadStickers() => Read<SSticker>(stickers, stickersStreaming);

    public static List<SGift> ReadGifts() => Read<SGift>(gifts, giftsStreaming);

    /// <summary>The stored list, else the seed, else an empty one.</summary>
    static List<T> Read<T>(string stored, string seed) where T : SReward
    {
        List<T>? list = null;
        var isRead = SReward.LoadRewardListFromBinary(Device.DataFolder + stored, ref list)
            || SReward.LoadRewardListFromJSON(Device.ReadOnlyFolder + seed, ref list);
        return isRead ? list! : [];
    }
}
