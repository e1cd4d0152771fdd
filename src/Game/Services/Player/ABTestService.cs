/*
 * Looks an experiment up by keyword in master data; a missing row counts as not running.
 */
namespace VelvetDune.Game.Services;

/// <summary>Says which experiments are running.</summary>
public sealed class ABTestService : Singleton<ABTestService>
{
    public bool IsDuringABTest(string key) =>
        DBModel.I.Game.AbTest.Values.FirstOrDefault(row => row.Keyword == key) is { IsTest: not 0 };
}
