namespace Lumo.Game.NSReward;

/// <summary>The spoken word for a reward, where the narrator has one: "Bicycle" is "bicycle", the lady beetle is "ladybird".</summary>
static class RewardWords
{
    /// <returns>The voice line, as <see cref="Sounds.Say"/> takes it; null when there is none.</returns>
    public static string? Name(SReward reward)
    {
        // The reward's own name first, else the word whose picture it shows, as its file names it after the kind.
        var picture = reward.fileName?.Split('-', 2) is [_, var rest] ? rest : null;
        var word = Vocabulary.Find(reward.name?.ToLowerInvariant() ?? "") ?? Vocabulary.All.FirstOrDefault(word => word.PictureName == picture);
        return word is null || Resources.Load<AudioClip>($"voice/words/{word.Id}") is null ? null : $"words/{word.Id}";
    }
}
