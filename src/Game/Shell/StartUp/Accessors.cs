namespace VelvetDune.Game.Shell;

/// <summary>Short for the game manager.</summary>
public static class BM
{
    public static BXGameManager I => BXGameManager.Required;
}

/// <summary>Short for the database model.</summary>
public static class BD
{
    public static DBModel M => DBModel.I;
}

/// <summary>Short for the audio manager, which is made here if no scene has brought one.</summary>
public static class BAM
{
    public static BXAudioManager I =>
        BXAudioManager.Instance ?? ResourceStore.Load<Template<BXAudioManager>>(BXAudioManager.TemplatePath)!.Instantiate();
}
