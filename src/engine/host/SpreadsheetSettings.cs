namespace Tarvello.Engine;

/// <summary>What the spreadsheet sample signs in with, and what it reads.</summary>
public sealed class SpreadsheetSettings
{
    public required string KeyFile { get; init; }
    public required string KeyPassword { get; init; }
    public required string ServiceAccount { get; init; }
    public required string Scope { get; init; }
    public required string TokenUrl { get; init; }
    public required string ValuesHost { get; init; }
    public required string SpreadsheetId { get; init; }
    public required string Range { get; init; }
}
