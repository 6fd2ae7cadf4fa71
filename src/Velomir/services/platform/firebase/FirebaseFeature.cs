/*
 * Groups the systems for Firebase and remote config, in an order that matters. The config service
 * must exist before a fetch can update it, and the systems that request Firebase come ahead of
 * InitializeFirebaseSystem, which answers their requests.
 */
namespace Velomir;

public sealed class FirebaseFeature : Feature
{
    public FirebaseFeature(Contexts contexts)
    {
        Add(new InitializeRemoteConfigServiceSystem(contexts));
        Add(new InitializeFirebaseRemoteConfigSystem(contexts));
        Add(new InitializeFirebaseInstallationsSystem());
        Add(new InitializeFirebaseModulesSystem(contexts));
        Add(new InitializeFirebaseSystem(contexts));
        Add(new UpdateRemoteConfigSystem(contexts));
        Add(new SetFirebaseAdIdSystem(contexts));
        Add(new SetFirebaseAdsDisabledSystem(contexts));
        Add(new InitFirebaseDynamicLinksSystem(contexts));
        Add(new InitFirebaseMessagingSystem(contexts));
    }
}

/// <summary>The client registers the installation by itself, so this step has nothing to do.</summary>
public sealed class InitializeFirebaseInstallationsSystem : ISystem;
