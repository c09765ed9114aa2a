namespace Mobbit.Game.Tests.Content;

/// <summary>
/// One thing wrong in the content: where it is (table, row, field) and what is wrong. A problem with an
/// asset that is not made yet (<c>notMadeYet</c>) is listed but is not a fault.
/// </summary>
public sealed record ContentProblem(string table, string row, string field, string message, bool notMadeYet = false)
{
    public override string ToString() => $"{table} [{row}] {field}: {message}" + (notMadeYet ? " (not made yet)" : "");
}
