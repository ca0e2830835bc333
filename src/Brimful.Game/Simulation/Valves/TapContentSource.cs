using Brimful.Spawners;

namespace Brimful.Valves;

/// <summary>What all the taps of a phase pour from. It shares the phase's list, so clearing that list empties it.</summary>
public sealed class TapContentSource(List<TapContentSpawner> contentSpawners)
{
    private int _spawnCounter;

    /// <summary>The first item that a spawner offers, with the number of items handed out before it; none and 0 when all decline.</summary>
    public void GetContent(out Node? content, out int counter)
    {
        for (int i = 0, count = contentSpawners.Count; i < count; i++)
        {
            content = contentSpawners[i].TrySpawn(_spawnCounter);
            if (content is not null)
            {
                counter = _spawnCounter++;
                return;
            }
        }

        (content, counter) = (null, 0);
    }
}
