/*
 * Listener signatures with zero to three arguments, stored and invoked by EventManager.
 */
namespace Gunyard.Game.Foundation;

public delegate void CallBack();
public delegate void CallBack<T>(T arg);
public delegate void CallBack<T, U>(T arg1, U arg2);
public delegate void CallBack<T, U, V>(T arg1, U arg2, V arg3);
