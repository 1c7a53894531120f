/*
 * Compares the settings' records with one another and reports what disagrees to the given
 * Problems. Run receives a flat list of places and values, picks records out of it by type, and
 * hands vehicles, shops and fragment stores to helpers of their own. Avatars and the vehicle names
 * that offers must match come from GameConfig.Instance instead, so the list has to describe that
 * same configuration.
 */
using System.Collections;
using Tolva.Game.Levels;
using Tolva.Game.Replays;
using Tolva.Game.Vehicles;

namespace Tolva.Tools;

/// <summary>Finds where the lists of levels, themes, personas, vehicles and fragments disagree with themselves or one another.</summary>
internal static class CatalogueCheck
{
    public static void Run(Problems i_Problems, IReadOnlyList<(Place At, object? Value)> i_Settings)
    {
        // The type test skips null values and also accepts subclasses of T.
        List<(Place At, T Record)> all<T>() => [.. from entry in i_Settings where entry.Value is T select (entry.At, (T)entry.Value!)];
        // A record that a list names twice is found by checkListedFiles.
        void requireNames<T>(Func<T, string> i_NameOf, string i_Key = "Name") => i_Problems.RequireDistinct(
            all<T>().DistinctBy(entry => entry.Record).Select(entry => (entry.At[i_Key], i_NameOf(entry.Record))));

        checkListedFiles(i_Problems, i_Settings);

        requireNames<LevelData>(level => level.LevelName);
        requireNames<Theme>(theme => theme.Name);
        requireNames<GhostData>(persona => persona.Name);
        requireNames<VehicleData>(vehicle => vehicle.Name);
        requireNames<VehicleItemData>(offer => offer.Name);
        // A world is told apart by its Type, so a clash is reported at that key instead of Name.
        requireNames<WorldData>(world => $"{world.Type}", nameof(WorldData.Type));

        GameConfig config = GameConfig.Instance;
        int levels = all<LevelData>().Count;
        // The place is worked out even when the check passes, so the settings must hold a
        // LevelDataEditor, if only with an empty list.
        i_Problems.Require(levels > 0, all<LevelDataEditor>()[0].At["Levels"], $"there is no level");
        i_Problems.RequireKnown(
            ThemeUtils.DEFAULT_THEME, all<Theme>().Select(theme => theme.Record.Name), all<ThemeVariableEditor>()[0].At, "theme");
        foreach ((Place at, GhostData persona) in all<GhostData>())
        {
            // An index below zero or past the end gives null, just as an empty slot does, so one
            // test covers all three.
            bool hasAvatar = config.GamePlay.Profile.m_Avatars.ElementAtOrDefault(persona.AvatarIndex) is not null;
            i_Problems.Require(hasAvatar, at[nameof(persona.AvatarIndex)], $"there is no avatar {persona.AvatarIndex}");
        }

        all<VehicleData>().ForEach(entry => checkUpgrades(i_Problems, entry.Record, entry.At["UpgradeData"]));
        all<VehicleShop>().ForEach(entry => checkShop(i_Problems, entry.Record, entry.At["Vehicles"]));
        all<SectionFragmentEditor>().ForEach(entry => checkFragments(i_Problems, entry.Record, entry.At));
    }

    /// <summary>A file that a list names twice would be one record in two places.</summary>
    private static void checkListedFiles(Problems i_Problems, IReadOnlyList<(Place At, object? Value)> i_Settings)
    {
        foreach ((Place at, IList list) in from entry in i_Settings where entry.Value is IList select (entry.At, (IList)entry.Value!))
        {
            var first = new Dictionary<string, int>();
            foreach ((int index, object? item) in list.Cast<object?>().Index())
            {
                // Items that are null or have no file of their own are passed over. TryAdd keeps
                // the first index, so a file at 0, 2 and 5 is reported at 2 and at 5, both times
                // pointing to [0].
                if (item is not null && Content.FindFileOf(item) is { } file && !first.TryAdd(file, index))
                {
                    i_Problems.Add(at[index], $"{file} is in the list already, at [{first[file]}]");
                }
            }
        }
    }

    private static void checkFragments(Problems i_Problems, SectionFragmentEditor i_Store, Place i_At)
    {
        // A store without fragments passes whether or not it is prepared.
        bool isIndexed = i_Store.m_Fragments.Count == 0 || i_Store.IsPrepared;
        i_Problems.Require(isIndexed, i_At["Containers"], $"they do not match the fragments: run the action preloadContainers");
        foreach ((int id, SectionFragments fragment) in i_Store.m_Fragments.Index())
        {
            Place at = i_At["Fragments"][id]["Sections"];
            List<TSection> sections = fragment.GetSections();
            i_Problems.Require(!sections.OfType<CheckpointSection>().Any(), at, $"a Checkpoint would end a level in its middle");
            LevelUtils.Chain(sections);
            new TrackCheck(sections, new NoiseConfig()).CheckItems(i_Problems, at);
        }
    }

    private static void checkUpgrades(Problems i_Problems, VehicleData i_Vehicle, Place i_At)
    {
        i_Problems.Require(i_Vehicle.MaxLevel >= 0, i_At, $"a vehicle needs its base level");
        foreach ((int level, UpgradeData upgrade) in i_Vehicle.m_UpgradeData.Index())
        {
            // Entry 0 is the base level, which may be free; from entry 1 on the cost must be above
            // zero.
            i_Problems.Require(level == 0 || upgrade.Cost > 0, i_At[level]["Cost"], $"an upgrade without a price cannot be bought");
        }
    }

    private static void checkShop(Problems i_Problems, VehicleShop i_Shop, Place i_At)
    {
        i_Problems.Require(i_Shop.Vehicles.Count > 0, i_At, $"there is no vehicle");
        foreach ((int index, VehicleItemData offer) in i_Shop.Vehicles.Index())
        {
            // Order counts within one rarity, while Index counts through the whole shop: offers of
            // rarities A, B, A need indexes 0, 1, 2 and orders 0, 0, 1. Moving or inserting an
            // offer therefore shifts the numbers of those after it.
            int order = i_Shop.Vehicles.Take(index).Count(earlier => earlier.ItemRarity == offer.ItemRarity);
            i_Problems.Require(offer.Index == index, i_At[index]["Index"], $"{offer.Index} is out of order, and should be {index}");
            i_Problems.Require(offer.Order == order, i_At[index]["Order"], $"{offer.Order} is out of order, and should be {order}");
            // An offer must carry the name of a configured vehicle, so renaming one means renaming
            // the other.
            i_Problems.RequireKnown(
                offer.Name, GameConfig.Instance.GamePlay.Vehicles.Vehicles.Select(vehicle => vehicle.Name), i_At[index]["Name"], "vehicle");
        }
    }
}
