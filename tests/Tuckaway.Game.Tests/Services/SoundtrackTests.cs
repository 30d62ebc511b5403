namespace Tuckaway.Game.Tests.Services;

public sealed class SoundtrackTests
{
    [Fact]
    public void A_played_level_is_heard_sound_by_sound_while_the_music_moves_on_to_its_next_track()
    {
        using var game = TestGame.InMission(TestGame.PlainMission);
        List<(string Clip, string? Group, float Pitch)> heard = [];
        game.Host.App.Audio.VoiceStarted += voice => heard.Add((voice.Clip.Name, voice.Group?.Name, voice.Pitch));

        game.Miss().Tap(game.The<UseHintButton>()).Run(3).Win().GoToLobby().Run(60);

        Assert.Equal(
            ["miss_click", "click", "hint_appear", "item_arpeggio", "level_win", "music_2"],
            heard.Select(sound => sound.Clip).Distinct());
        Assert.All(heard, sound => Assert.Equal(sound.Clip == "music_2" ? "Music" : "Sounds", sound.Group));
        Assert.Equal(
            [1, 1.25f, 1.5f, 2, 2.5f],
            heard.Where(sound => sound.Clip == "item_arpeggio").Take(5).Select(sound => sound.Pitch));
    }
}
