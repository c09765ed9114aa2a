namespace Mobbit.Game.Tests.Content;

/// <summary>One glossary entry in one language: the word the texts use and the words they must not use for it.</summary>
public sealed record GlossaryWord(string word, string[] not);
