using System.Globalization;
using System.Xml.Linq;

namespace Zulidance.Game;

/// <summary>One language's file of one group: the root's children are the texts, addressed by position.</summary>
public sealed class TextFile(IReadOnlyList<XElement> entries)
{
    readonly Dictionary<string, int> positions = entries
        .Index()
        .DistinctBy(entry => entry.Item.Name)
        .ToDictionary(entry => entry.Item.Name.LocalName, entry => entry.Index);

    public IReadOnlyList<XElement> Entries => entries;

    public string this[int position] => entries.ElementAtOrDefault(position)?.Value ?? "";

    public static TextFile? Load(string resource) =>
        Engine.Content.Load(resource + ".xml", xml => new TextFile([.. XElement.Parse(xml).Elements()]));

    /// <summary>A text in a language; in English where the language lacks it; empty where English does too.</summary>
    public static string Lookup(string folder, int position, string language) =>
        Lookup(Load(folder + language), Load(folder + Languages.Default), position);

    public static string Lookup(TextFile? inLanguage, TextFile? english, int position) =>
        inLanguage?[position] is { Length: > 0 } text ? text : english?[position] ?? "";

    public int PositionOf(string name) => positions.GetValueOrDefault(name, -1);

    /// <summary>The size that a text may carry as its first attribute; 0 for none.</summary>
    public float SizeAt(int position) =>
        float.TryParse(
            entries.ElementAtOrDefault(position)?.FirstAttribute?.Value,
            CultureInfo.InvariantCulture,
            out var size
        )
            ? size
            : 0;
}
