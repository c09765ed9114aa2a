namespace Mobbit.Engine.Hosting;

/// <summary>Thrown when a test ends with errors logged that it did not declare, or without an error it declared.</summary>
public sealed class LoggedErrorsException(string message) : Exception(message);
