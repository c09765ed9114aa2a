namespace Mobbit.Game.Tests.Content;

/// <summary>One thing wrong in the content: where it is (table, row, field) and what is wrong.</summary>
public sealed record ContentProblem(string table, string row, string field, string message)
{
    public override string ToString() => $"{table} [{row}] {field}: {message}";
}
