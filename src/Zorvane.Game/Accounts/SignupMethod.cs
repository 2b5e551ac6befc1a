namespace Halvorn.Zorvane.Accounts;

public enum SignupMethod { PhoneNumber, Facebook, Gmail, Guest }
