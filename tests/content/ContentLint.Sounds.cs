using System.Reflection;

namespace Zulidance.Tests;

public sealed partial class ContentLint
{
    [Fact]
    public void Every_sound_that_the_game_names_is_in_the_sound_list_and_every_tune_is_there()
    {
        var list = SoundList.Load(Engine.Content);
        var named = typeof(Sounds)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(field => field.GetValue(null) switch
            {
                int number => [(field.Name, number)],
                int[] group => group.Select(number => (field.Name, number)),
                _ => [],
            });
        Assert.All(named, sound => Assert.True(list.ElementAtOrDefault(sound.number) is not null, $"{sound.Name} names sound {sound.number}, which is free."));
        Assert.All(TrackList.Entries(Engine.Content), track => Assert.True(Engine.Content.Exists($"music/{track.Name}.music"), track.Name));
    }
}
