namespace VelvetDune.Game.Shell;

/// <summary>The master data is in and the caches are filled, so the stage that opens next is known.</summary>
public sealed record MasterDataCachedMessage;

/// <summary>A battle, or a bonus stage, is decided.</summary>
public sealed record RequestResultMessage;

/// <summary>The result is paid and the attempt is over.</summary>
public sealed record EndGameMessage(bool IsWin, bool IsAfterRewardedAd, bool GoToMap);

/// <summary>The player gives this attempt up and starts it again.</summary>
public sealed record RetryGameMessage;

/// <summary>A reward was earned and should take effect in play.</summary>
public sealed record GiveRewardRequestMessage(RewardType RewardType);

/// <summary>The player asked for a video, and there is none.</summary>
public sealed record AdIsNotReadyMessage;

/// <summary>A mission gave a skin.</summary>
public sealed record NewSkinGetMessage;

/// <summary>The skin list closes with this skin chosen.</summary>
public sealed record CloseSkinListMessage(int SkinId);
