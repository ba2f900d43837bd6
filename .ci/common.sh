# Shared by ./play, ./dev and ./test, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || {
  echo "Vantorel needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 127
}

# build_if_stale PROJECT FOLDER...: builds src/PROJECT when anything in the folders changed since its last build.
build_if_stale() (
  project=$1
  shift
  cd "$root"
  stamp=artifacts/$project.built
  if [ -f "$stamp" ] && [ -f "artifacts/bin/$project/release/$project.dll" ] &&
    [ -z "$(find "$@" Directory.*.props -newer "$stamp" -print -quit)" ]; then
    exit 0
  fi
  echo "Building $project..." >&2
  mkdir -p artifacts
  started=$(mktemp artifacts/started.XXXXXX)
  trap 'rm -f "$started"' EXIT
  log=$(dotnet build -c Release -v q "src/$project" 2>&1) || {
    echo "$log" >&2
    exit 1
  }
  mv "$started" "$stamp"
)

# A screen for windows that nobody watches.
virtual_display=(xvfb-run --auto-servernum --server-args '-screen 0 1920x1080x24')
