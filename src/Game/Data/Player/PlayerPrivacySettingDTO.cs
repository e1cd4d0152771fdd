/*
 * Keeps the privacy choices in a single-row table; a new field goes after
 * ShownPrivacyPopupVersion, since saves are widened by position.
 */
namespace VelvetDune.Game.Data;

/// <summary>The player's privacy choices.</summary>
public sealed class PlayerPrivacySettingDTO : PlayerBaseDTO
{
    public int Id, Age;
    public bool IsDoNotSell;
    public int ShownPrivacyPopupVersion;
}

public sealed class PlayerPrivacySettingDAO() : PlayerRowDAO<PlayerPrivacySettingDTO>("player_privacy_setting");
