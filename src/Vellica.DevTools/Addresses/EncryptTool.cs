using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Vellica.DevTools.Addresses;

/// <summary>Enciphers or deciphers one text as the server does its replies.</summary>
public sealed class EncryptTool : Component
{
    private const string Alphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ1234567890";

    // Shown empty: the key stays inside the cipher.
    private TextField secretKeyInputField = null!;
    private TextField ivInputField = null!;
    private TextField beforeInputField = null!;
    private TextField afterInputField = null!;
    private Button ivCreateButton = null!;
    private Button encryptButton = null!;
    private Button decryptButton = null!;

    public static string CreateIv(int length = 16)
    {
        using var source = RandomNumberGenerator.Create();
        return CreateIv(length, source);
    }

    /// <summary>Each character takes four bytes of the source, read as an unsigned little-endian number, modulo the alphabet.</summary>
    public static string CreateIv(int length, RandomNumberGenerator source)
    {
        var iv = new StringBuilder(length);
        Span<byte> draw = stackalloc byte[4];
        for (var i = 0; i < length; i++)
        {
            source.GetBytes(draw);
            iv.Append(Alphabet[(int)(BinaryPrimitives.ReadUInt32LittleEndian(draw) % Alphabet.Length)]);
        }
        return iv.ToString();
    }

    protected override void Start()
    {
        secretKeyInputField.ReadOnly = true;
        ivCreateButton.OnClick(this, static tool => tool.OnClickIVCreateButton());
        encryptButton.OnClick(this, static tool => tool.OnClickEncryptButton());
        decryptButton.OnClick(this, static tool => tool.OnClickDecryptButton());
    }

    private void OnClickIVCreateButton() => ivInputField.Text = CreateIv();

    // The log names the text and the IV; the key stays inside the cipher. A text or an IV that the cipher cannot take
    // raises its error, and the result keeps what it showed.
    private void OnClickEncryptButton()
    {
        Log.Info($"Encrypt::{beforeInputField.Text} : {ivInputField.Text}");
        afterInputField.Text = CryptionManager.GetEncryptString(beforeInputField.Text, ivInputField.Text);
    }

    private void OnClickDecryptButton()
    {
        Log.Info($"Decrypt::{beforeInputField.Text} : {ivInputField.Text}");
        afterInputField.Text =
            CryptionManager.GetDecryptString(Convert.FromBase64String(beforeInputField.Text), Encoding.UTF8.GetBytes(ivInputField.Text));
    }

    [Template("dev/EncryptTool")]
    private static SceneObject Layout() => Ui.Screen<EncryptTool>(tool =>
    [
        ScreenTool.Frame("Encrypt"),
        Ui.Column("Fields", 16,
            ScreenTool.Captioned("Key", tool.secretKeyInputField = Ui.TextField("SecretKey", "").Wide(900)),
            ScreenTool.Captioned("IV", tool.ivInputField = Ui.TextField("Iv", "").Wide(900)),
            ScreenTool.Captioned("Input", tool.beforeInputField = Ui.TextField("Before", "").Wide(900)),
            ScreenTool.Captioned("Result", tool.afterInputField = Ui.TextField("After", "").Wide(900))),
        Ui.Footer(
            tool.ivCreateButton = Ui.Button("CreateIv", "New IV", Theme.Secondary),
            tool.encryptButton = Ui.Button("Encrypt", "Encipher"),
            tool.decryptButton = Ui.Button("Decrypt", "Decipher")),
    ]);

    [DevTool("encrypt", "enciphers and deciphers a text with the reply key")]
    public sealed class Entry() : ScreenTool("dev/EncryptTool");
}
