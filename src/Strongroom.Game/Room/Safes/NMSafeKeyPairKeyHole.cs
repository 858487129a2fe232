namespace Strongroom.Room;

/// <summary>The child paths of the key hole with the key pair in it: the key's tap area and its three turned positions.</summary>
public sealed class NMSafeKeyPairKeyHole
{
    public string keyRect = "KeyRect";
    public string keyPut2 = "KeyPut2";
    public string keyPut2Keys = "KeyPut2Keys";
    public string keyPut4 = "KeyPut4";
    public string keyPut4Keys = "KeyPut4Keys";
    public string keyPut6 = "KeyPut6";
    public string keyPut6Keys = "KeyPut6Keys";
}
