namespace VelvetDune.Assets.Characters;

/// <summary>Moves the bones of the face. A feature that is not wanted shrinks to a speck.</summary>
internal static class Expression
{
    private static readonly Vector3 Speck = new(1e-3f);

    public static void Show(Node[] bones, in Mood mood, Physique body)
    {
        var mouth = mood.Shout > MathF.Max(0.35f, mood.Grit) ? Bone.Shout : mood.Grit > 0.35f ? Bone.Grit : Bone.Smile;
        ShowMouth(bones, mouth);
        bones[Bone.DazedEyes.Index].LocalScale = Speck;
        bones[Bone.Eyes.Index].LocalScale = new(1, Mathf.Lerp(body.Of(1, 0.92f, 0.8f), 0.1f, mood.Squint), 1);

        // A weed looks a little anxious whatever he does, and a colossus a little smug.
        Frown(bones, mood.Frown * 17 + body.Of(-9, 0, 5));
    }

    public static void Daze(Node[] bones)
    {
        ShowMouth(bones, Bone.Shout);
        (bones[Bone.Eyes.Index].LocalScale, bones[Bone.DazedEyes.Index].LocalScale) = (Speck, Vector3.One);
        Frown(bones, -20);
    }

    private static void ShowMouth(Node[] bones, Bone shown)
    {
        foreach (var mouth in (ReadOnlySpan<Bone>)[Bone.Smile, Bone.Grit, Bone.Shout])
            bones[mouth.Index].LocalScale = mouth == shown ? Vector3.One : Speck;
    }

    private static void Frown(Node[] bones, float degrees)
    {
        var outwards = Face.PivotOf(Bone.RightBrow);
        bones[Bone.RightBrow.Index].LocalRotation = Quaternion.AngleAxis(degrees, outwards);
        bones[Bone.LeftBrow.Index].LocalRotation = Quaternion.AngleAxis(-degrees, outwards.WithX(-outwards.X));
    }
}
