/*
 * Declares settings that InitializeGameSystem loads through TemplateGameConfig.
 */
namespace Velomir;

[Config, Unique, TemplateConfig]
public interface IGameConfig
{
    [ConfigHeader("Audio")]
    Template PooledAudioSource { get; }

    [ConfigHeader("Tutorial")]
    int TutorialLevels { get; }
}
