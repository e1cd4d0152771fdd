/*
 * Spells each environment name once as a constant and gathers the names into lists that can be
 * walked. The lists are written by hand, so a new constant has to be added to Tests or All as
 * well.
 */
namespace VelvetDune.Game.Shell;

/// <summary>The environments that master data is published under.</summary>
public static class GlobalMasterEnv
{
    /// <summary>The remote value that picks one.</summary>
    public const string Key = "masterEnv";

    /// <summary>
    /// Case matters in an ordinary comparison: Ctrl is capitalised, unlike its neighbours.
    /// </summary>
    public const string Dev = "dev", Stg = "stg", Prd = "prd", Ctrl = "Ctrl", Old = "old", New = "new";
    public const string TestA = "testA", TestB = "testB", TestC = "testC", TestD = "testD", TestE = "testE", TestF = "testF";
    public const string TestG = "testG", TestH = "testH", TestI = "testI", TestJ = "testJ", TestK = "testK", TestL = "testL";
    public const string TestM = "testM", TestN = "testN", TestO = "testO", TestP = "testP", TestQ = "testQ", TestR = "testR";
    public const string TestS = "testS", TestT = "testT", TestU = "testU", TestV = "testV", TestW = "testW", TestX = "testX";
    public const string TestY = "testY", TestZ = "testZ";

    /// <summary>The experiments.</summary>
    public static readonly IReadOnlyList<string> Tests =
    [
        TestA, TestB, TestC, TestD, TestE, TestF, TestG, TestH, TestI, TestJ, TestK, TestL, TestM,
        TestN, TestO, TestP, TestQ, TestR, TestS, TestT, TestU, TestV, TestW, TestX, TestY, TestZ,
    ];

    /// <summary>
    /// Has to stay below Tests: static initializers run in textual order, and spreading a list that
    /// is still null would throw. The 26 experiments and 6 other names make 32 entries.
    /// </summary>
    public static readonly IReadOnlyList<string> All = [Dev, Stg, Prd, .. Tests, Ctrl, Old, New];
}
