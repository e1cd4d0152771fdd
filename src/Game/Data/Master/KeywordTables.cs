/*
 * Declares three master tables keyed by a keyword, whose rows hold a text, a float or an int flag;
 * each DAO ties its record type to the table name it passes to MasterDAO.
 */
namespace VelvetDune.Game.Data;

/// <summary>A tunable text.</summary>
public sealed class WordDTO : MasterVO
{
    public int Id;
    [Key] public string Keyword = "";
    public string Text = "";
}

public sealed class WordDAO() : MasterDAO<WordDTO>("word");

/// <summary>A tunable number.</summary>
public sealed class ParameterDTO : MasterVO
{
    public int Id;
    [Key] public string Keyword = "";
    public float Number;
}

public sealed class ParameterDAO() : MasterDAO<ParameterDTO>("parameter");

/// <summary>Whether an A/B test is running.</summary>
public sealed class AbTestDTO : MasterVO
{
    public int Id;
    [Key] public string Keyword = "";
    /// <summary>
    /// The flag is an int, like those of the other master tables.
    /// </summary>
    public int IsTest;
}

public sealed class AbTestDAO() : MasterDAO<AbTestDTO>("ab_test");
