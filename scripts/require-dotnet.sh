# Sourced by play.sh and test.sh: stops with a clear message when the .NET 10 SDK is missing.
if ! command -v dotnet >/dev/null 2>&1 || ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
  cat >&2 <<'MSG'
The .NET 10 SDK is needed but was not found.
Install it with your distribution's package manager, for example on Ubuntu:
    sudo apt-get install dotnet-sdk-10.0
or follow Microsoft's guide "Install .NET on Linux" for Debian, then run this command again.
MSG
  exit 1
fi
