using System.Reflection;

namespace Vellica.Game.UI.XGUI;

/// <summary>A callback that a layout can store: a method named on a component, or any plain callable.</summary>
public sealed partial class XGUIEventDelegate
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>It leaves its list after it has run once.</summary>
    public bool oneShot;

    private Component? mTarget;
    private string? mMethodName;
    private Parameter[]? mParameters;
    private static readonly int s_Hash = "XGUIEventDelegate".GetHashCode(StringComparison.Ordinal);

    // Either the callable that was given, whose target is no component, or the one bound to a method without parameters.
    private Callback? mCachedCallback;
    private bool mRawDelegate;

    [NotCloned] private bool mCached;
    [NotCloned] private MethodInfo? mMethod;
    [NotCloned] private ParameterInfo[] mParameterInfos = [];
    [NotCloned] private object?[] mArgs = [];

    public XGUIEventDelegate(Callback? callback = null) => Set(callback);

    public XGUIEventDelegate(Component? target, string? methodName) => Set(target, methodName);

    public delegate void Callback();

    public Component? target { get => mTarget; set => Set(value, mMethodName); }

    public string? methodName { get => mMethodName; set => Set(mTarget, value); }

    /// <summary>Null when the method takes none.</summary>
    public Parameter[]? parameters => Cache() is null ? null : mParameters;

    public bool isValid => mRawDelegate || (mTarget != null && !string.IsNullOrEmpty(mMethodName));

    public bool isEnabled => mRawDelegate || (mTarget != null && mTarget.Enabled);

    public static string GetMethodName(Callback callback) => callback.Method.Name;

    public static bool IsValid(Callback? callback) => callback is not null;

    public void Set(Component? target, string? methodName) =>
        (mTarget, mMethodName, mCachedCallback, mRawDelegate, mParameters, mMethod, mCached) =
            (target, methodName, null, false, null, null, false);

    public void Set(Callback? callback)
    {
        Clear();
        if (callback?.Target is Component component)
            Set(component, GetMethodName(callback));
        else
            (mCachedCallback, mRawDelegate) = (callback, callback is not null);
    }

    public void Clear() => Set(target: null, methodName: null);

    /// <summary>Answers whether there was anything to call.</summary>
    public bool Execute()
    {
        var method = Cache();
        if (mCachedCallback is not null)
            mCachedCallback();
        else if (method is not null && mTarget != null)
            Invoke(method);
        else
            return false;
        return true;
    }

    public override bool Equals(object? obj) => obj switch
    {
        null => !isValid,
        Callback callback => Equals(new XGUIEventDelegate(callback)),
        XGUIEventDelegate other => (mTarget, mMethodName, Raw) == (other.mTarget, other.mMethodName, other.Raw),
        _ => false,
    };

    // All that it is compared by can change, so all delegates hash alike.
    public override int GetHashCode() => s_Hash;

    public override string? ToString() => mTarget == null
        ? (mRawDelegate ? "[delegate]" : null)
        : $"{mTarget.GetType().Name}/{(string.IsNullOrEmpty(mMethodName) ? "[delegate]" : mMethodName)}";

    private Callback? Raw => mRawDelegate ? mCachedCallback : null;

    private static MethodInfo? FindMethod(Type? type, string name) =>
        type?.GetMember(name, MemberTypes.Method, OwnMethods) switch
        {
            null => null,
            [MethodInfo only] => only,
            _ => FindMethod(type.BaseType, name),
        };

    private MethodInfo? Cache()
    {
        if (mCached || mTarget == null || string.IsNullOrEmpty(mMethodName))
            return mMethod;
        mCached = true;
        var method = FindMethod(mTarget.GetType(), mMethodName);
        if (method?.ReturnType != typeof(void))
        {
            Log.Error(method is null
                ? $"Could not find method '{mMethodName}' on {mTarget.GetType()}"
                : $"{mTarget.GetType()}.{mMethodName} must have a 'void' return type.");
            return null;
        }

        mParameterInfos = method.GetParameters();
        if (mParameterInfos.Length == 0)
        {
            (mCachedCallback, mArgs, mParameters) = (method.CreateDelegate<Callback>(mTarget), [], null);
            return mMethod = method;
        }

        mCachedCallback = null;
        mArgs = new object?[mParameterInfos.Length];
        if (mParameters?.Length != mArgs.Length)
            mParameters = mArgs.Length == 0 ? null : Array.ConvertAll(mArgs, _ => new Parameter());
        for (var i = 0; i < mArgs.Length; i++)
            mParameters![i].expectedType = mParameterInfos[i].ParameterType;
        return mMethod = method;
    }

    private void Invoke(MethodInfo method)
    {
        var sources = mParameters ?? [];
        for (var i = 0; i < sources.Length; i++)
            mArgs[i] = sources[i].value;
        try
        {
            method.Invoke(mTarget, mArgs);
        }
        catch (ArgumentException rejection)
        {
            Log.Error(Rejection(method, rejection.Message));
        }

        // A value that the method handed back (in, out or ref) becomes the parameter's literal.
        for (var i = 0; i < sources.Length; i++)
        {
            if (mParameterInfos[i].ParameterType.IsByRef)
                sources[i].value = mArgs[i];
        }

        Array.Clear(mArgs);
    }

    // What the method takes, its first parameter with its name, against the types of the arguments that it was given.
    private string Rejection(MethodInfo method, string failure)
    {
        var callee = mTarget == null ? method.Name : $"{mTarget.GetType()}.{method.Name}";
        var expected = mParameterInfos.Length == 0
            ? "no arguments"
            : string.Join(", ", mParameterInfos.Select((info, i) => i == 0 ? info.ToString() : $"{info.ParameterType}"));
        var received = mArgs.Length == 0
            ? "no arguments"
            : string.Join(", ", mArgs.Select(argument => argument?.GetType().ToString() ?? "null"));
        return $"Error calling {callee}: {failure}\n  Expected: {expected}\n  Received: {received}\n";
    }
}
