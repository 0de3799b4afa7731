namespace Tarvello.Rig;

public static class Laps
{
    extension(Driver game)
    {
        /// <summary>Sets a track up as a song that was completed before, which is played in endless laps.</summary>
        /// <param name="speedUp">How much faster each lap is than the one before.</param>
        public void LoadEndless(TestTrack track, float speedUp = Constants.Configs.DEFAULT_INCREASE_SPEED)
        {
            var song = track.Write();
            song.increaseSpeed = speedUp;
            UserDataService.Instance.CompleteLevel(song.ID);
            game.Load(song);
        }

        /// <summary>Plays until a lap begins; the run must last that long.</summary>
        public void PlayToLap(int lap)
        {
            var run = GameManager.Instance;
            if (!game.PlayUntil(() => run.Loop >= lap))
                throw new DriverException($"The run ended on lap {run.Loop}, against {run.LoseFromTarget?.Owner}.");
        }
    }
}
