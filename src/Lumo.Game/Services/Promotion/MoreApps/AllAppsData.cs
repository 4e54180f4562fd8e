/*
 * Holds the catalogue that JsonManager reads from JSON; an app without a Google link gets an empty
 * one.
 */
namespace Lumo.Game;

/// <summary>The catalogue behind the hub's more-apps button.</summary>
public sealed class AllAppsData
{
    public List<AppsData> AppsData = [];
}

public sealed class AppsData
{
    public string? Name, ThumbnailLink, ImageLink;
    public StoreLink? StoreLink;

    public string GetLink() => StoreLink?.Google ?? "";
}

public sealed class StoreLink
{
    public string? Google, Apple, Amazon;
}
