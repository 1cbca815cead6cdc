namespace Vellica.Protocol.Requests;

/// <summary>One entry of a form or query: a text, or a file when <paramref name="File"/> is set.</summary>
public readonly record struct FormEntry(string Key, string Text, byte[]? File = null);
