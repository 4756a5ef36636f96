namespace System.Runtime.CompilerServices;

/// <summary>Lets records compile against the old library that generators must target.</summary>
internal static class IsExternalInit;
