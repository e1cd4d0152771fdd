namespace VelvetDune.Game.Platform;

/// <summary>The ad formats. Their names are written into analytics events.</summary>
public enum AdsType { None, Reward, Interstitial, Banner, Rectangle }
