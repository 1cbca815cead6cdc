namespace Vellica.Engine;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel { Info, Warning, Error }
