namespace Marzipan.Game.Tests.Props;

/// <summary>Timing what runs and listening to what loops.</summary>
internal static class PlumbingErrands
{
    extension(Player player)
    {
        /// <summary>Steps until a condition holds, and says how long that took.</summary>
        public float SecondsUntil(Func<bool> condition, float within = 4)
        {
            for (var frames = 0; frames <= within * World.FramesPerSecond; frames++)
            {
                if (condition()) return frames / (float)World.FramesPerSecond;
                player.Step();
            }
            throw new PlayException($"Waited {within} s in vain.");
        }

        /// <summary>The sounds that are looping now.</summary>
        public List<string> Loops => [.. AudioManager.Instance(player.World).SourceItems
            .Where(source => !source.IsFree && source.audioSource.Loop).Select(source => source.audioname)];
    }
}
