/*
 * Scans the word table on each call; the first row with the keyword wins, and an unknown keyword
 * gives an empty text.
 */
namespace VelvetDune.Game.Services;

/// <summary>Texts by keyword.</summary>
public sealed class WordService : Singleton<WordService>
{
    public string GetWord(string key) => DBModel.I.Game.Word.Values.FirstOrDefault(row => row.Keyword == key)?.Text ?? "";
}
