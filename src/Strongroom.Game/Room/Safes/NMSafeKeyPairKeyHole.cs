namespace Strongroom.Room;

/// <summary>The child paths of the key hole with the key pair in it: the key's tap area and its three turned positions.</summary>
public sealed class NMSafeKeyPairKeyHole
{
    public readonly string keyRect = "KeyRect";
    public readonly string keyPut2 = "KeyPut2";
    public readonly string keyPut2Keys = "KeyPut2Keys";
    public readonly string keyPut4 = "KeyPut4";
    public readonly string keyPut4Keys = "KeyPut4Keys";
    public readonly string keyPut6 = "KeyPut6";
    public readonly string keyPut6Keys = "KeyPut6Keys";
}
