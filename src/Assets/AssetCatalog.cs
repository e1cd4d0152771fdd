namespace VelvetDune.Assets;

/// <summary>Registers every scene and resource under its path. Nothing is made until it is first used.</summary>
public static class AssetCatalog
{
    public static void Register()
    {
        PhysicsLayers.Register();
        Dialogs.Register();
        RewardDialogs.Register();
        MissionScreen.Register();
        HouseAds.Register();
        DebugScreen.Register();
        LoadingScene.Register();
        InGameScene.Register();
        CaptureScene.Register();
        Cast.Register();
        Portraits.Register();
        SkinScene.Register();
        MapScene.Register();
        SoundLibrary.Register();
        Arena.Register();
        World.Register();
    }
}
