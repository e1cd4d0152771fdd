namespace VelvetDune.Game.Data;

/// <summary>A privacy setting.</summary>
public sealed class PrivacySettingParamDTO : MasterVO
{
    public int Id;
    [Key] public string Keyword = "";
    public string Param01 = "";
}

public sealed class PrivacySettingParamDAO() : MasterDAO<PrivacySettingParamDTO>("privacy_setting_param");

/// <summary>The countries and regions where a privacy rule applies.</summary>
public sealed class RegionDTO : MasterVO
{
    public int Id;
    [Key] public string Keyword = "";
    public string Params = "";
}

public sealed class RegionDAO() : MasterDAO<RegionDTO>("region");

/// <summary>An advertising partner and its privacy policy.</summary>
public sealed class GdprPartnerLinkDTO : MasterVO
{
    public int Id;
    public string Title = "", Url = "";
}

public sealed class GdprPartnerLinkDAO() : MasterDAO<GdprPartnerLinkDTO>("gdpr_partner_link");

/// <summary>An SDK identifier for each platform.</summary>
public sealed class SdkIdsDTO : MasterVO
{
    public int Id;
    [Key] public string Keyword = "";
    public string Ios = "", Android = "";
}

public sealed class SdkIdsDAO() : MasterDAO<SdkIdsDTO>("sdk_ids");

/// <summary>A count of cleared stages at which an extra attribution event is sent.</summary>
public sealed class AttributionEventDTO : MasterVO
{
    public int Id, OrderId;
}

public sealed class AttributionEventDAO() : MasterDAO<AttributionEventDTO>("attribution_event");

/// <summary>A local notification, delivered <see cref="Time"/> seconds after the player leaves.</summary>
public sealed class PushDTO : MasterVO
{
    public int Id, Time;
    public string Title = "", Desc = "";
}

public sealed class PushDAO() : MasterDAO<PushDTO>("push");

/// <summary>A store product.</summary>
public sealed class IapProductDTO : MasterVO
{
    public int Id, IapId;
    public string ProductId = "", ProductIdDebug = "";
    public int Amount;
}

public sealed class IapProductDAO() : MasterDAO<IapProductDTO>("iap_product");

/// <summary>The coins in a box.</summary>
public sealed class BoxCoinDTO : MasterVO
{
    public int Id, Coin;
}

public sealed class BoxCoinDAO() : MasterDAO<BoxCoinDTO>("box_coin");
