namespace Tarvello.Game;

/// <summary>What a carousel card and the result screen both show of a battle song.</summary>
public sealed record BattleSongFace(Text levelText, Text goldRewardText, Text songNameText, Image avatarImg)
{
    public void Show(SongData song)
    {
        levelText.Value = $"{Localization.Get("LEVEL")} {song.unlockValue}";
        goldRewardText.Value = $"{song.battleReward}";
        songNameText.Value = song.songName;
        avatarImg.Sprite = SimpleSpriteCache.GetSpriteFromResources(song.urlAvatar, "SingerCover", "default");
    }
}
