namespace Hollen.Services;

/// <summary>Marks the scene object of the social service, which <see cref="Tarvello.Game.FacebookManager"/> starts.</summary>
public sealed class FacebookManager : SingletonMono<FacebookManager>;
